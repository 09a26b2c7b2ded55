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

/// <summary>Makes the day's and the week's challenges, counts their events on the bus and grants their rewards.</summary>
public sealed partial class DailyChallengeManager : SceneSingleton<DailyChallengeManager>
{
    public const long DayTicks = TimeSpan.TicksPerDay;

    /// <summary>Days on which the week challenge must be raised; past this a new week begins.</summary>
    public const int WeekDays = 6;

    /// <summary>Milliseconds between the new-day hint closing and the challenge list opening.</summary>
    public const int OpenScreenDelayMs = 500;

    public const string NoTaskError = "DailyChallenge index {0} has no task by key '{1}'!";

    /// <summary>Raised with the changed record, or with none when the whole set changed.</summary>
    public event Action<DailyChallengeData?>? onUpdateChallenge;

    static FeaturesSaves.FeaturesDailyChallengesData? Daily => FeaturesSaves.Data?.dailyChallengesData;

    static DailyChallengeConfig Config => GameManager.Instance?.featuresConfig.challengeConfig ?? new();

    protected override void OnStarted() => Reinit();

    public bool HasNewDayChallenges() => Daily is not { } daily || daily.timeDayEnd < OffersManager.CurrentTime;

    public bool HasNewWeekChallanges() => IsNewWeek(Daily, OffersManager.CurrentTime);

    /// <summary>The week goes on only while its challenge was raised once on each whole day since the week began, and never past seven.</summary>
    public static bool IsNewWeek(FeaturesSaves.FeaturesDailyChallengesData? daily, long now)
    {
        if (daily == null) return true;
        var week = daily.weekChalanges;
        if (week != null && week.value > WeekDays) return true;
        var days = (now - daily.timeWeekStart) / DayTicks;
        return days > (week?.value ?? 0);
    }

    /// <summary>Start of the day due now: now on the first day, else the last boundary at the first day's time of day; missed days are skipped whole.</summary>
    public static long DayStart(long now, long dayEnd) => dayEnd == 0 ? now : now - (now - dayEnd) % DayTicks;

    public float GetTimeLeft() => ((Daily?.timeDayEnd ?? 0) - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond;

    public List<DailyChallengeData>? GetChallenges(bool preventReinit = false) => HasNewDayChallenges() ? null : Daily?.chalenges;

    public bool CurrentDayChallengeIsDone(List<DailyChallengeData>? list = null)
    {
        list ??= GetChallenges();
        var all = list?.Find(static c => c.challengeType == DailyTaskType.DayAllChallenge);
        return all != null && all.isCollected;
    }

    public void MarkChanged(DailyChallengeData? challenge) => onUpdateChallenge?.Invoke(challenge);

    public bool TryToGetNewDailyChallenge(bool preventReinit = false)
    {
        if (BasicLayer.Instance?.HintNotAllowed() != false || !TutorialController.IsFinishedWithDump || !HasNewDayChallenges()) return false;
        var firstDay = false;
        var lostProgress = false;
        FeaturesSaves.ChangeAndSaveDailyChallenges(daily => Renew(daily, Config, OffersManager.CurrentTime, out firstDay, out lostProgress));
        if (!preventReinit) Reinit();
        var weekProgress = Daily?.weekChalanges is { value: > 0 };
        ShowNewDayHint(firstDay, lostProgress, weekProgress);
        return true;
    }

    /// <summary>Draws the day's set, and a new week's challenge when the week rule asks for one; a slot that cannot be drawn is logged and left out.</summary>
    public static void Renew(FeaturesSaves.FeaturesDailyChallengesData daily, DailyChallengeConfig config, long now, out bool firstDay, out bool lostProgress)
    {
        firstDay = daily.timeDayEnd == 0;
        var start = DayStart(now, daily.timeDayEnd);
        daily.timeDayEnd = ClampedTicks(start, DayTicks);
        daily.chalenges = [];
        for (var i = 0; i < config.chalenges.Count; i++)
            if (config.chalenges[i].taskType != DailyTaskType.WeeklyChallenge && MakeChallenge(config, i) is { } made) daily.chalenges.Add(made);
        lostProgress = false;
        if (IsNewWeek(daily, now))
        {
            lostProgress = daily.weekChalanges is { value: >= 1 and <= WeekDays };
            var weekly = config.chalenges.FindIndex(static c => c.taskType == DailyTaskType.WeeklyChallenge);
            if (weekly < 0) Log.Error("The challenge config has no weekly challenge; the week goes without one.");
            daily.weekChalanges = weekly < 0 ? null : MakeChallenge(config, weekly);
            daily.timeWeekStart = start;
        }
        if (daily.weekChalanges != null) daily.chalenges.Add(daily.weekChalanges);
        DailyChallengeData.ClearLastValues();
    }

    /// <summary>A record for the slot with a task drawn from it; none, with an error, when the slot offers no task.</summary>
    static DailyChallengeData? MakeChallenge(DailyChallengeConfig config, int index)
    {
        var slot = config.chalenges[index];
        if (slot.chalengesAvailable.Count == 0)
        {
            Log.Error($"Challenge slot {index} offers no task; it is left out.");
            return null;
        }
        var task = slot.chalengesAvailable[Engine.Scene.Stage.Current.Random.Range(0, slot.chalengesAvailable.Count)];
        return new DailyChallengeData { index = index, challengeType = slot.taskType, taskKey = task.key, rewards = slot.GetRewards() };
    }

    /// <summary>The start plus the span, held at the last date the calendar has.</summary>
    public static long ClampedTicks(long start, long span) => start > DateTime.MaxValue.Ticks - span ? DateTime.MaxValue.Ticks : start + span;

    void ShowNewDayHint(bool firstDay, bool lostProgress, bool weekProgress)
    {
        var text = TextsManagerStatic.ToText("Dialog/dc_hello") + " ";
        if (firstDay) text += TextsManagerStatic.ToText("Dialog/dc_first") + "\n\n";
        else if (lostProgress && !weekProgress) text += TextsManagerStatic.ToText("Dialog/dc_lose_progress") + "\n\n";
        text += TextsManagerStatic.ToText("Dialog/dc_main1") + " ";
        text += weekProgress ? "\n\n" + TextsManagerStatic.ToText("Dialog/dc_main2_continue") : TextsManagerStatic.ToText("Dialog/dc_main3");
        var intent = new HintIntent
        {
            Message = text,
            character = InterstitialHintView.Character.ZombieTasks,
            task = GetChallenges()?.Find(static c => c.challengeType == DailyTaskType.DayAllChallenge),
            taskCooldown = GetTimeLeft(),
            OnClose = () => OpenScreenAfterHint().Forget(),
        };
        BasicLayer.Instance?.ShowTaskHint(intent);
        BasicLayer.Instance?.MarkInterstitialHintShowed(true);
    }

    async Task OpenScreenAfterHint()
    {
        MarkChanged(null);
        await Engine.Time.Waits.Delay(OpenScreenDelayMs);
        Platform.UI.SimpleNavigation.Instance?.Push<DailyChallengeScreen>();
    }

    public void Reinit()
    {
        var map = new Dictionary<string, List<IEventListenerValue>>(StringComparer.Ordinal);
        foreach (var challenge in GetChallenges() ?? [])
        {
            var task = challenge.GetTask();
            if (task == null || string.IsNullOrEmpty(task.eventName))
            {
                Log.Error(string.Format(NoTaskError, challenge.index, challenge.taskKey));
                continue;
            }
            if (!map.TryGetValue(task.eventName, out var listeners)) map[task.eventName] = listeners = [];
            listeners.Add(new ListenerValue(() => Count(challenge)));
        }
        EventListenerManager.Instance?.RegisterListeners(this, map);
    }

    void Count(DailyChallengeData challenge)
    {
        if (challenge.IsDone()) return;
        challenge.EventTriggered();
        if (challenge.IsCollectedAvailable() && challenge.challengeType == DailyTaskType.Basic) EventListenerManager.Instance?.OnEventLogged(GameEvents.DayTaskDone);
        MarkChanged(challenge);
    }

    public void TakeReward(DailyChallengeData challenge, System.Numerics.Vector3? position = null)
    {
        Loot.LootManager.ShowAndAppendBuyedItems(challenge.GetRewardItems(), false, false, position ?? System.Numerics.Vector3.Zero).Forget();
        challenge.TakeReward();
        if (challenge.challengeType == DailyTaskType.DayAllChallenge) EventListenerManager.Instance?.OnEventLogged(GameEvents.DayAllTaskDone);
        MarkChanged(challenge);
    }
}
