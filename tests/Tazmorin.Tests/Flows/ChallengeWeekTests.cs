/*
 * Plays a new game through eight days of daily challenges and then a longer absence, checking the
 * saved week counter after each step. Every day the test logs the event for a finished day, reads
 * the counter, and closes the game with Away, which returns only once the map has settled again.
 * The order matters, because a due day renews on the way back to the map. State is read through
 * In, which enters the game's stage for the length of each read.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Challenges;
using Tazmorin.Game.Events;
using Tazmorin.Game.Features;
using Tazmorin.Game.Map;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.UI;
using Tazmorin.Playtest.Driving;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

public sealed class ChallengeWeekTests
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);

    /// <summary>Beats the map must stay on top before the game counts as settled: longer than the hint's wait before the list opens.</summary>
    const int SettledBeats = 2;

    static IUIScreen? Top(HeadlessGame game) => In(game, () => SimpleNavigation.Instance?.lastScreen);

    // Closes with the back key whatever stands over the map (hints, the challenge list), until the map stays on top.
    static void BackToMap(HeadlessGame game)
    {
        // The loop has no step of its own: calm grows only after a beat with the map on top and no
        // hint, and any interruption sets it back to zero. A hint that appears after one calm beat
        // therefore starts the wait again.
        for (var calm = 0; calm < SettledBeats;)
        {
            game.Run(Beat);
            if (Top(game) is MapStrategyScreen && !In(game, static () => Game.Overlay.BasicLayer.Instance?.IsHintActive == true)) calm++;
            else
            {
                calm = 0;
                Flow.DismissHints(game);
            }
        }
    }

    // Leaves the game closed for the span; it starts again on the same folder and is played back to the map, where a due day renews.
    static void Away(HeadlessGame game, TimeSpan span)
    {
        game.Away(span);
        BackToMap(game);
    }

    /// <summary>
    /// Answers ticks, and zero while the saves hold no challenge data yet.
    /// </summary>
    static long DayEnd(HeadlessGame game) => In(game, () => FeaturesSaves.Data?.dailyChallengesData?.timeDayEnd ?? 0);

    static DailyChallengeData? Week(HeadlessGame game) => In(game, () => FeaturesSaves.Data!.dailyChallengesData!.weekChalanges);

    static void CompleteTheDay(HeadlessGame game) => In(game, () =>
    {
        EventListenerManager.LogLoggedEvent(GameEvents.DayAllTaskDone);
        return 0;
    });

    [Fact]
    public void EightDaysRenewTheChallengesCompleteTheWeekAndAMissedDayLosesTheNext()
    {
        using var game = new HeadlessGame(Directory.CreateTempSubdirectory("taz-week").FullName);
        for (var i = 0; i < 60 && ScreenReader.Locate(game.Stage, "\"Sure!\"") == null; i++) game.Run(Beat);
        game.Tap(ScreenReader.Locate(game.Stage, "\"Sure!\"")!.Value);
        for (var i = 0; i < 600 && Top(game) is not MapStrategyScreen; i++) game.Run(Beat);
        Assert.IsType<MapStrategyScreen>(Top(game));
        // The manager must refuse while the tutorial's city dump step is not stored. Setting that
        // preference to 1 below opens the challenges without playing the tutorial that far.
        Assert.False(In(game, () => DailyChallengeManager.Instance!.TryToGetNewDailyChallenge()), "challenges came before the first city dump");
        In(game, () =>
        {
            Stage.Current.Preferences.SetInt(TutorialController.StepPrefix + TutorialController.DumpCityStep, 1);
            return DailyChallengeManager.Instance!.TryToGetNewDailyChallenge();
        });
        Assert.True(In(game, static () => Game.Overlay.BasicLayer.Instance!.IsHintActive), "the new day's challenges were not told");
        BackToMap(game);

        for (var day = 1; day <= 7; day++)
        {
            // The counter holds finished days, so day 3 opens at 2 and reaches 3 once its event is
            // logged.
            Assert.Equal(day - 1, Week(game)!.value);
            Assert.False(In(game, () => DailyChallengeManager.Instance!.TryToGetNewDailyChallenge()), $"day {day} renewed twice");
            CompleteTheDay(game);
            Assert.Equal(day, Week(game)!.value);
            if (day == 7) Assert.True(Week(game)!.IsCollectedAvailable());
            // Read before leaving, because the renewal on return replaces it.
            var dayEnd = DayEnd(game);
            Away(game, TimeSpan.FromDays(1));
            // The new end lies exactly one day after the old one, so the seconds spent playing or
            // starting must not shift the daily boundary.
            Assert.Equal(dayEnd + TimeSpan.TicksPerDay, DayEnd(game));
        }

        // The week was full at 7, so the eighth day has to open a new one at zero.
        Assert.Equal(0, Week(game)!.value);
        CompleteTheDay(game);
        Assert.Equal(1, Week(game)!.value);

        // Two days skip one whole day without a finished challenge set, so the count of 1 falls
        // back to 0, while a full list of five challenges is still handed out.
        Away(game, TimeSpan.FromDays(2));
        Assert.Equal(0, Week(game)!.value);
        Assert.Equal(5, In(game, () => DailyChallengeManager.Instance!.GetChallenges()!.Count));
        Assert.True(game.Errors.Count == 0, string.Join("\n", game.Errors.Take(2)));
    }
}
