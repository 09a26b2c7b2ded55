/*
 * Runs one task at a time, stored in FeaturesSaves. TryToGetNewPermanentTask has GenerateNewTask
 * save a task, then Reinit registers its event name with EventListenerManager; each such event
 * counts on the record and raises onUpdateChallenge for the views. TakeReward closes the circle by
 * clearing the task and asking for another. Since the state is in the saves, the static readers
 * need no instance, and OnStarted only has to register the listener again.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Features;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.Utils;
using static Tazmorin.Game.Features.DailyChallengeItemConfig;

namespace Tazmorin.Game.Challenges;

/// <summary>Runs the timed task: offers one when none runs, counts its event and, after its reward, offers the next.</summary>
public sealed class PermanentTaskManager : SceneSingleton<PermanentTaskManager>
{
    /// <summary>The minutes a timed task may last; one is drawn and a minute added.</summary>
    public static readonly int[] DurationMinutes = [5, 7, 10, 15, 20, 30, 60, 90, 120, 180];

    public const int ExtraMinutes = 1;

    /// <summary>Milliseconds from a taken reward to the offer of the next task.</summary>
    public const int NextTaskDelayMs = 7000;

    /// <summary>Raised with the task record, or with none when the task was replaced or removed.</summary>
    public event Action<DailyChallengeData?>? onUpdateChallenge;

    static FeaturesSaves.FeaturePermanentTask? TaskData => FeaturesSaves.Data?.permanentTasksData;

    protected override void OnStarted() => Reinit();

    /// <summary>
    /// The end time is in ticks, so 50,000,000 ticks left give 5 seconds. The result is negative
    /// once the time has passed and 0 without a task.
    /// </summary>
    public static float GetTimeLeft() =>
        TaskData is { task: not null } data ? (data.timeEnd - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond : 0;

    /// <summary>
    /// An expired record counts as no task, though it stays saved until a new one replaces it.
    /// </summary>
    public static DailyChallengeData? GetTask() => GetTimeLeft() > 0 ? TaskData?.task : null;

    public static bool NeedNewPermanentTask() => GetTimeLeft() <= 0;

    /// <summary>
    /// Reads the saved record without looking at the time left, unlike GetTask.
    /// </summary>
    public static bool TaskIsDoneTask() => TaskData?.task is { } task && task.IsCollectedAvailable();

    public void MarkChanged(DailyChallengeData? challenge) => onUpdateChallenge?.Invoke(challenge);

    public bool TryToGetNewPermanentTask(bool preventReinit = false)
    {
        // A missing BasicLayer gives null, which differs from false, so no task is made when no
        // hint could be shown.
        if (BasicLayer.Instance?.HintNotAllowed() != false || !TutorialController.IsFinishedWithDump || GetTimeLeft() > 0) return false;
        var task = GenerateNewTask();
        if (task == null) return false;
        // Must follow GenerateNewTask, since Reinit reads the saved task. A caller that passes
        // true has to call Reinit itself before the task's events count.
        if (!preventReinit) Reinit();
        // Making the task raises no event; closing the hint does, and that is when listening views
        // pick the task up.
        var intent = new HintIntent
        {
            Message = TextsManagerStatic.ToText("Dialog/permanent_get_new").Replace("%t", task.GetTask()?.GetDescription() ?? ""),
            character = InterstitialHintView.Character.ZombieTasks,
            task = task,
            taskCooldown = GetTimeLeft(),
            OnClose = () => MarkChanged(null),
        };
        BasicLayer.Instance?.ShowTaskHint(intent);
        BasicLayer.Instance?.MarkInterstitialHintShowed(true);
        return true;
    }

    /// <summary>Makes and stores a new task; none, with an error, when the pool holds no task.</summary>
    public static DailyChallengeData? GenerateNewTask()
    {
        var config = GameManager.Instance?.featuresConfig.permanentTaskConfig;
        if (config == null || config.tasks.Count == 0)
        {
            Log.Error("The timed task pool is empty; no task is offered.");
            return null;
        }
        var random = Stage.Current.Random;
        // Drawing 5 gives 6 minutes, and drawing 180 gives 181.
        var minutes = DurationMinutes[random.Range(0, DurationMinutes.Length)] + ExtraMinutes;
        var task = new DailyChallengeData
        {
            taskKey = config.tasks[random.Range(0, config.tasks.Count)].key,
            rewards = config.GetReward(),
            challengeType = DailyTaskType.Permanent,
        };
        FeaturesSaves.ChangeAndSavePermanentTask(data =>
        {
            data.timeEnd = DailyChallengeManager.ClampedTicks(OffersManager.CurrentTime, TimeSpan.FromMinutes(minutes).Ticks);
            data.task = task;
        });
        // Forgets the fractions last shown, so the new task's bar does not start from the previous
        // task's progress.
        DailyChallengeData.ClearLastValues();
        return task;
    }

    public void Reinit()
    {
        if (GetTask() is not { } task) return;
        var config = task.GetTask();
        // A task without a config or an event name could never be counted, so it is logged and no
        // listener is registered.
        if (config == null || string.IsNullOrEmpty(config.eventName))
        {
            Log.Error(string.Format(DailyChallengeManager.NoTaskError, task.index, task.taskKey));
            return;
        }
        var map = new Dictionary<string, List<IEventListenerValue>>(StringComparer.Ordinal)
        {
            [config.eventName] = [new DailyChallengeManager.ListenerValue(() =>
            {
                // Counts before announcing, so that views refreshed by the event read the new
                // value.
                task.EventTriggered();
                MarkChanged(task);
            })],
        };
        // Registering under this manager replaces its earlier listeners, so repeated calls do not
        // count one event twice.
        EventListenerManager.Instance?.RegisterListeners(this, map);
    }

    /// <summary>Grants the reward, clears the task and offers the next one after a pause.</summary>
    public async Task TakeReward(DailyChallengeData challenge, System.Numerics.Vector3? position = null)
    {
        DailyChallengeManager.Instance?.TakeReward(challenge, position);
        FeaturesSaves.ChangeAndSavePermanentTask(static data => data.task = null);
        // Comes after the task is cleared, so views that refresh now find none and hide.
        MarkChanged(null);
        await Waits.Delay(NextTaskDelayMs);
        // The manager may be gone after the wait. The call repeats its own checks, so a task that
        // began meanwhile is kept.
        if (!IsDestroyed) TryToGetNewPermanentTask(false);
    }
}
