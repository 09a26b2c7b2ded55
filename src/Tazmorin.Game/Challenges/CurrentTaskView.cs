/*
 * Shows one open task at a time, moving on after a set time and jumping to a task that just
 * progressed. The index, its change time and the last updated task sit in one per-stage record
 * that the copies share. Frame ticks, manager updates and the screen coming to the top lead
 * through RefreshWithDelay to UpdateView, which picks the task, and Show, which hands it to the
 * inner view. Enabling calls UpdateView directly, and disabling undoes the subscriptions.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Challenges;

/// <summary>A small task display that cycles through the open tasks; every copy shares which one is shown.</summary>
public class CurrentTaskView : Component
{
    public const float CheckSeconds = 2, CycleSeconds = 35, RefreshDelay = 0.1f, NewTaskDelay = 0.4f, SpendCueDelay = 0.15f;
    public const string SpendTrigger = "Spend";

    sealed class Shared
    {
        public DailyChallengeData? currentTask;
        public int currentShowedTaskIndex;
        public double currentShowedTaskChangedTime;
        /// <summary>
        /// Position in the open-task list waiting to be shown with a cue; -1 means none.
        /// </summary>
        public int lastUpdatedTaskIndex = -1;
    }

    static Shared State => Stage.Current.Statics.Get<Shared>();

    public Button? button;
    public required DailyChallengeView fastView;
    public readonly UpdateTimeout timeToTimeUpdate = new(CheckSeconds);
    IUIScreen? screen;

    protected override void OnCreated()
    {
        if (button != null) button.Clicked += OnClickButton;
    }

    protected override void OnEnabled()
    {
        screen = Node.GetComponentInParent<IUIScreen>();
        if (DailyChallengeManager.Instance is { } daily) daily.onUpdateChallenge += OnUpdate;
        if (PermanentTaskManager.Instance is { } timed) timed.onUpdateChallenge += OnUpdate;
        if (screen != null) screen.IsLastScreen.OnChange += OnTopChanged;
        fastView.Node.SetActive(false);
        UpdateView();
    }

    protected override void OnDisabled()
    {
        if (DailyChallengeManager.Instance is { } daily) daily.onUpdateChallenge -= OnUpdate;
        if (PermanentTaskManager.Instance is { } timed) timed.onUpdateChallenge -= OnUpdate;
        if (screen != null) screen.IsLastScreen.OnChange -= OnTopChanged;
    }

    static List<DailyChallengeData> OpenTasks()
    {
        // FindAll builds a new list, so adding the timed task at the end leaves the saved
        // challenges untouched.
        var open = (DailyChallengeManager.Instance?.GetChallenges() ?? []).FindAll(static c => c.challengeType == DailyTaskType.Basic && !c.isCollected);
        if (PermanentTaskManager.GetTask() is { } timed) open.Add(timed);
        return open;
    }

    protected override void OnFrame()
    {
        if (!timeToTimeUpdate.Check || Stage!.Clock.Time - State.currentShowedTaskChangedTime <= CycleSeconds) return;
        State.currentShowedTaskIndex++;
        // Stamping the shared time stops another copy from advancing the index again within the
        // same 35 seconds.
        State.currentShowedTaskChangedTime = Stage.Clock.Time;
        RefreshWithDelay();
    }

    void OnUpdate(DailyChallengeData? record)
    {
        // Records outside the open list, such as the weekly challenge, give -1 and refresh without
        // moving the display.
        var index = record == null ? -1 : OpenTasks().IndexOf(record);
        if (index >= 0) State.lastUpdatedTaskIndex = index;
        RefreshWithDelay();
    }

    void OnTopChanged(bool top)
    {
        if (top) RefreshWithDelay();
    }

    void RefreshWithDelay()
    {
        // A covered screen skips the refresh unless its shown task is collectable; OnTopChanged
        // catches up once it is on top again.
        if (screen != null && !screen.IsLastScreen.Value && fastView.Model?.IsCollectedAvailable() != true) return;
        fastView.RunWithDelay(RefreshDelay, UpdateView).Forget();
    }

    void UpdateView()
    {
        var open = OpenTasks();
        var state = State;
        // A collectable task takes precedence and returns early, so a pending cue index stays
        // stored for a later update.
        if (open.Find(static t => t.IsCollectedAvailable()) is { } done)
        {
            Show(done, false);
            return;
        }
        var cue = state.lastUpdatedTaskIndex >= 0;
        if (cue)
        {
            state.currentShowedTaskIndex = state.lastUpdatedTaskIndex;
            state.currentShowedTaskChangedTime = Stage!.Clock.Time;
            state.lastUpdatedTaskIndex = -1;
        }
        // The index can pass the end of the list, so the remainder wraps it: index 5 with 3 open
        // tasks shows the third.
        Show(open.Count == 0 ? null : open[state.currentShowedTaskIndex % Math.Max(1, open.Count)], cue);
    }

    void Show(DailyChallengeData? task, bool cue)
    {
        var same = ReferenceEquals(State.currentTask, task);
        State.currentTask = task;
        fastView.Node.SetActive(task != null);
        if (task == null) return;
        // A repeated task refreshes with no delay and a new one after 0.4 seconds; the cue adds
        // 0.15, so it fires at 0.15 or 0.55.
        var delay = same ? 0 : NewTaskDelay;
        fastView.SetModelWithDelayToRefresh(task, delay);
        if (cue && button?.Node.GetComponent<Animator>() is { } animator)
            fastView.RunWithDelay(delay + SpendCueDelay, () => animator.SetTrigger(SpendTrigger)).Forget();
    }

    public void OnClickButton()
    {
        // Clicks count once the view shows its task as done; the timed task then pays out from
        // here, while others open the challenge screen.
        if (fastView.doneState?.Value != true) return;
        if (fastView.IsPermanent) PermanentTaskButtonView.TryToGetReward(NodeSpace.WorldPosition(Node));
        else SimpleNavigation.Instance?.Push<DailyChallengeScreen>();
    }
}
