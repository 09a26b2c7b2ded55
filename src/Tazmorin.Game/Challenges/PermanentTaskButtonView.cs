/*
 * Keeps the button in step with the timed task held by PermanentTaskManager. While enabled it
 * listens to onUpdateChallenge, and each event runs Refresh, which hides the button without a task
 * or else passes the task to taskProgress and updates the countdown. OnFrame switches the
 * countdown on and off between those events. A press ends in TryToGetReward, which takes a
 * finished task's reward or explains an unfinished one in a hint.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Challenges;

/// <summary>The timed task's button: its progress, its countdown blinking in every twenty seconds, and its reward when done.</summary>
public class PermanentTaskButtonView : UIView<EmptyModel>
{
    public const float ShowTimeSeconds = 20;

    public required Button button;
    public UIStatesBool? isCollectAvailable;
    public UIStatesBool? showTimeState;
    public DailyChallengeView? taskProgress;
    public TimeCountdown? timeCountdown;

    /// <summary>Parts placed beside the button (its plate, its bar) that come and go with it.</summary>
    public Node[] hideWith = [];
    public readonly UpdateTimeout showTimeUpdater = new(ShowTimeSeconds);

    /// <summary>
    /// Added at creation and not in OnEnabled, so enabling the view again does not add a second
    /// handler.
    /// </summary>
    protected override void OnCreated() => button.Clicked += OnOpenPermanentTaskSreeenButton;

    protected override void OnEnabled()
    {
        if (PermanentTaskManager.Instance is { } manager) manager.onUpdateChallenge += OnUpdate;
        showTimeState?.SetState(false);
        Refresh();
    }

    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled; without it, each new enabling would add one
        // more Refresh per event.
        if (PermanentTaskManager.Instance is { } manager) manager.onUpdateChallenge -= OnUpdate;
    }

    void OnUpdate(DailyChallengeData? challenge) => Refresh();

    public override void Refresh()
    {
        // Gives null for an expired task too, so the button goes away even while the record is
        // still saved.
        var task = PermanentTaskManager.GetTask();
        button.Node.SetActive(task != null);
        foreach (var part in hideWith) part.SetActive(task != null);
        if (task == null) return;
        taskProgress?.SetModel(task, true);
        var available = task.IsCollectedAvailable();
        if (isCollectAvailable != null)
        {
            // Compares with the old state before SetState overwrites it, so the button draws
            // attention once, when the reward becomes available, and not at every refresh.
            var switchedOn = available && !isCollectAvailable.Value;
            isCollectAvailable.SetState(available);
            if (switchedOn) Helpers.Attract(button);
        }
        timeCountdown?.SetValue(PermanentTaskManager.GetTimeLeft());
    }

    protected override void OnFrame()
    {
        if (timeCountdown == null || !showTimeUpdater.Check) return;
        var available = PermanentTaskManager.GetTask()?.IsCollectedAvailable() == true;
        // Flips the state at each turn: hidden, shown, hidden. A waiting reward forces it to
        // hidden.
        showTimeState?.SetState(!available && !showTimeState.Value);
        timeCountdown.SetValue(PermanentTaskManager.GetTimeLeft());
    }

    public void OnOpenPermanentTaskSreeenButton() => TryToGetReward(NodeSpace.WorldPosition(Node));

    public static void TryToGetReward(Vector3? position = null)
    {
        // With no task, or one whose time is up, a press does nothing and makes no sound.
        if (PermanentTaskManager.GetTask() is not { } task) return;
        Popups.UiSounds.Play(Popups.UiSounds.Click);
        if (task.IsCollectedAvailable())
        {
            PermanentTaskManager.Instance?.TakeReward(task, position).Forget();
            return;
        }
        BasicLayer.Instance?.ShowTaskHint(new HintIntent
        {
            Message = TextsManagerStatic.ToText("Dialog/permanent_info").Replace("%t", task.GetTask()?.GetDescription() ?? ""),
            task = task,
            character = InterstitialHintView.Character.ZombieTasks,
            taskCooldown = PermanentTaskManager.GetTimeLeft(),
            OnClose = static () => { },
        });
    }
}
