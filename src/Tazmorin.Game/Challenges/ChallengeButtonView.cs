/*
 * Shows, hides and lights the challenges button from the day's challenge list. Enabling the view
 * subscribes to the manager's updates and refreshes once, and each later update runs the same full
 * refresh. Refresh reads the manager anew, hides the button and its parts when there is no list,
 * and otherwise picks one state and feeds the day's overall challenge to the progress view. A
 * click plays a sound and opens the challenge screen.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Challenges;

/// <summary>The challenges button of the town and the map: shown while the day runs, lit when a reward waits.</summary>
public class ChallengeButtonView : UIView<EmptyModel>
{
    public enum ViewState
    {
        Basic = 0,
        CollectAvailable = 1,
        Finished = 2,
    }

    public sealed class UIViewStates : UIStates<ViewState>;

    public required Button button;
    public UIViewStates? collectAvailableIndicators;
    public DailyChallengeView? taskProgress;

    /// <summary>Parts placed beside the button (its plate, its bar) that come and go with it.</summary>
    public Node[] hideWith = [];

    protected override void OnCreated() => button.Clicked += OnOpenChallengeScreenButton;

    protected override void OnEnabled()
    {
        if (DailyChallengeManager.Instance is { } manager) manager.onUpdateChallenge += OnUpdate;
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (DailyChallengeManager.Instance is { } manager) manager.onUpdateChallenge -= OnUpdate;
    }

    void OnUpdate(DailyChallengeData? challenge) => Refresh();

    public override void Refresh()
    {
        var manager = DailyChallengeManager.Instance;
        var list = manager?.GetChallenges();
        button.Node.SetActive(list != null);
        foreach (var part in hideWith) part.SetActive(list != null);
        if (list == null || manager == null) return;
        // Finished is tested first, so once the day's overall reward is taken it wins even if
        // another challenge, such as the weekly one, is still collectable.
        var state = manager.CurrentDayChallengeIsDone(list) ? ViewState.Finished
            : list.Exists(static c => c.IsCollectedAvailable()) ? ViewState.CollectAvailable : ViewState.Basic;
        if (collectAvailableIndicators != null)
        {
            // Compared before SetState, which would make the two equal; the button then draws
            // attention on entering CollectAvailable, not on every refresh.
            var changed = collectAvailableIndicators.Value != state;
            collectAvailableIndicators.SetState(state);
            if (changed && state == ViewState.CollectAvailable) Helpers.Attract(button);
        }
        if (list.Find(static c => c.challengeType == DailyTaskType.DayAllChallenge) is { } all) taskProgress?.SetModel(all, false);
        if (taskProgress?.Model != null) taskProgress.Refresh();
    }

    public void OnOpenChallengeScreenButton()
    {
        Popups.UiSounds.Play(Popups.UiSounds.Click);
        SimpleNavigation.Instance?.Push<DailyChallengeScreen>();
    }
}
