using Tazmorin.Engine.Scene;
using Tazmorin.Game.Ads;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

// The no-ads period: its end switches interstitials and banners off.
public sealed partial class BasicLayer
{
    public const string NoAdEndKey = "time_disable_interstitial";

    DateTime UtcNow => Stage!.UtcNow;

    public bool NoAdActive => NoAdEndTime.Value > UtcNow;

    /// <summary>Whole seconds left of the period; 0 when none runs.</summary>
    public float NoAdLeftTime => NoAdActive ? (float)Math.Truncate((NoAdEndTime.Value - UtcNow).TotalSeconds) : 0;

    /// <summary>Starts a period now or extends the running one; the end stops at the last date there is.</summary>
    public void AddNoAdPeriod(TimeSpan period)
    {
        NoAdEndTime.Value = ExtendPeriod(NoAdEndTime.Value, UtcNow, period);
        BaseAdManager.Instance?.ShowBanner(false);
    }

    /// <summary>Adds the period through the overlay, or straight to its preference when there is no overlay, so a granted period is never lost.</summary>
    public static void AddNoAdPeriodAnywhere(TimeSpan period)
    {
        if (Instance is { } layer)
        {
            layer.AddNoAdPeriod(period);
            return;
        }
        var end = new PrefsValue<DateTime>(NoAdEndKey, DateTime.MinValue);
        end.Value = ExtendPeriod(end.Value, Stage.Current.UtcNow, period);
    }

    /// <summary>The end of a period extended from a stored end: from now when it has passed, never beyond the largest date.</summary>
    public static DateTime ExtendPeriod(DateTime end, DateTime now, TimeSpan period)
    {
        var from = end > now ? end : now;
        var room = DateTime.MaxValue - from;
        return DateTime.SpecifyKind(period >= room ? DateTime.MaxValue : from + period, DateTimeKind.Utc);
    }
}
