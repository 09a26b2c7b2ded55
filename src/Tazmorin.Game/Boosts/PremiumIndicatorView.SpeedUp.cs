using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Boosts;

// The production speed-up window and the gain subscription, which the indicator shows and everyone else starts.
public sealed partial class PremiumIndicatorView
{
    public const string SpeedUpKey = "speedboost", SpeedUpStartKey = "speedboost_start";
    /// <summary>No extension is offered once the time left reaches this share of the limit.</summary>
    public const float LimitShare = 0.95f;
    const float SecondsPerMinute = 60;

    static PrefsValue<DateTime> SubscriptionDateLog { get; } = new("subscription_date_log", DateTime.MinValue);

    public static PremiumTimeConfig Config => RemoteConfigManager.PremiumTime;

    public static float TimeLimit => Config.limit;

    /// <summary>Seconds of doubled production left; negative once the window is over.</summary>
    public static float LeftSpeedUpTime() => (float)(GameSaves.Data.timeDoubleEnd - GameSaves.GameTime);

    /// <summary>The time left after one more extension; none when the time left is already near the limit.</summary>
    public static float? GetSpeedUpNextTimeResult(float currentTimeLeft)
    {
        var config = Config;
        if (currentTimeLeft >= config.limit * LimitShare) return null;
        var multiple = config.multiple;
        foreach (var step in config.steps ?? [])
        {
            if (currentTimeLeft > step.fromTime) multiple = step.multiple;
        }
        return config.startTime + Math.Max(0, multiple * currentTimeLeft);
    }

    /// <summary>Offers the next extension for a rewarded ad; false when none is offered (the limit is reached).</summary>
    public static bool SpeedUpUserActivation(Action<bool>? callback = null)
    {
        var left = LeftSpeedUpTime();
        if (GetSpeedUpNextTimeResult(left) is not { } next) return false;
        var key = left > 0 ? SpeedUpKey : SpeedUpStartKey;
        AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdStart, new() { ["key"] = key }, "key");
        void Success()
        {
            SpeedUpForTime(next, false);
            AnalyticsManager.LogEvent(AnalyticsEvents.Game.Speedup, new()
            {
                ["result_time"] = next / SecondsPerMinute,
                ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent(AnalyticsEvents.Game.Speedup, true),
                ["session"] = AnalyticsManager.Session,
            });
            AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdSuccess, new() { ["key"] = key }, "key");
            callback?.Invoke(true);
        }
        void Cancel()
        {
            AnalyticsManager.LogEvent(AnalyticsEvents.Game.SpeedupCancel, new() { ["session"] = AnalyticsManager.Session });
            callback?.Invoke(false);
        }
        if (BasicLayer.Instance is { } layer) layer.RunRewardedAD(Success, Cancel).Forget();
        else Cancel();
        return true;
    }

    /// <summary>Starts the doubled-production window now for the time (plus what was left, when appending); what was produced keeps its value.</summary>
    public static void SpeedUpForTime(float time, bool appendToCurrent)
    {
        if (appendToCurrent) time += Math.Max(0, LeftSpeedUpTime());
        GameSaves.ChangeProducingRules(_ => MapSaves.ChangeProducingRules(() =>
        {
            var now = GameSaves.GameTime;
            GameSaves.Data.timeDoubleStart = now;
            GameSaves.Data.timeDoubleEnd = now + time;
        }));
        RefreshSpeedUpIndicatorStatic();
    }

    public static void RefreshSpeedUpIndicatorStatic()
    {
        foreach (var view in Stage.Current.FindComponents<PremiumIndicatorView>(includeInactive: true)) view.Refresh();
    }

    /// <summary>Sets the gain subscription, which doubles production for good; setting it as it is does nothing.</summary>
    public static void SetupGainSubsctibe(bool value)
    {
        if (GameSaves.Data.isGainSubscribed == value) return;
        RegisterSubscriptionChange(value);
        GameSaves.ChangeProducingRules(_ => GameSaves.Data.isGainSubscribed = value);
        if (value) BaseAdManager.Instance?.ShowBanner(false);
        RefreshSpeedUpIndicatorStatic();
    }

    public static void RegisterSubscriptionChange(bool subscribed)
    {
        SubscriptionDateLog.Value = Stage.Current.UtcNow;
        if (!subscribed) return;
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.BuySubscription, new()
        {
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
            ["session"] = AnalyticsManager.Session,
        });
    }
}
