/*
 * Draws the rows and the countdown from DailyChallengeManager and keeps no copy of the data.
 * Resuming the screen and the end of the countdown both lead to Refresh, which fetches the
 * challenge list and the time left again, so a new day replaces the old rows without reopening.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Challenges;

/// <summary>The day's challenges with the week's last, and the time to the next day.</summary>
public class DailyChallengeScreen : UIScreen<EmptyModel>, TimeCountdown.IEndTimeListener
{
    /// <summary>The list's rows: the summary and the weekly challenge have rows of their own.</summary>
    public sealed class DailyChallengeList : UIList<DailyChallengeView, DailyChallengeData>
    {
        public Template? dailyChallenge;
        public Template? weeklyChallenge;

        /// <summary>
        /// The two special kinds fall back to itemPattern when their own template is unset, as any
        /// other kind uses it.
        /// </summary>
        public override Template? GetTemplateByModel(DailyChallengeData model) => model.challengeType switch
        {
            DailyTaskType.DayAllChallenge => dailyChallenge ?? itemPattern,
            DailyTaskType.WeeklyChallenge => weeklyChallenge ?? itemPattern,
            _ => itemPattern,
        };
    }

    public DailyChallengeList challengeList = new();
    public TimeCountdown? timeCountdown;
    public string? audioOpen = UiSounds.PopupOpen;

    public override void Refresh()
    {
        var manager = DailyChallengeManager.Instance;
        // Without a manager the list is emptied and the countdown gets 0.
        challengeList.SetModeles(manager?.GetChallenges() ?? []);
        timeCountdown?.SetValue(manager?.GetTimeLeft() ?? 0);
    }

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    protected override void OnResume() => Refresh();

    public void OnTimeEnds() => Refresh();

    public void OnCloseButton() => Close();

    public override void OnAndroidBack() => Close();
}
