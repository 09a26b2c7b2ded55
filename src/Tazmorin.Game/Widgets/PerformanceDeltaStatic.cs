using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Widgets;

/// <summary>Remembers what each earning item made an hour, and pops up the rise when it has grown noticeably since.</summary>
public static class PerformanceDeltaStatic
{
    public const double Hour = 3600;
    /// <summary>A rise smaller than this share is not worth a popup.</summary>
    public const float MinRise = 0.05f;
    /// <summary>How far above the item's gain display the popup rises from, in the display's units.</summary>
    public const float PopupLift = 0.3f;
    /// <summary>How long the item's own gain display stays hidden behind the popup.</summary>
    public const int GainUIHiddenMs = 2000;

    sealed class Cache
    {
        public readonly Dictionary<string, double> Gains = new(StringComparer.Ordinal);
    }

    static Dictionary<string, double> gainCache => Stage.Current.Statics.Get<Cache>().Gains;

    /// <summary>Updates the cache from the items and shows a popup for each that rose by more than 5 %; true when any did.</summary>
    public static bool ShowUpgrades(IEnumerable<IGainProgressItem> items, bool hidden)
    {
        var cache = gainCache;
        var shown = false;
        foreach (var item in items)
        {
            if (!item.HasGain()) continue;
            var key = item.GetGainKey();
            var to = item.GetGainPerTime();
            var had = cache.TryGetValue(key, out var from);
            cache[key] = to;
            if (!had || hidden || !(to - from > 0) || !(Math.Abs((float)(to / from) - 1) > MinRise)) continue;
            shown = true;
            Show(item, from, to);
        }
        return shown;
    }

    static void Show(IGainProgressItem item, double from, double to)
    {
        var ui = item.GetGainUI();
        var position = ui.Exists() ? NodeSpace.WorldPosition(ui!) + new Vector3(0, PopupLift, 0) : Vector3.Zero;
        GameManager.Instance?.ShowPerformanceDelta(from, to, position, item.GetParentTransform());
        if (!ui.Exists()) return;
        ui!.SetActive(false);
        ShowAgain(ui).Forget();
    }

    static async Task ShowAgain(Node ui)
    {
        await Waits.Delay(GainUIHiddenMs);
        if (ui.Exists()) ui.SetActive(true);
    }

    /// <summary>Stores the current gain of every item, without popups.</summary>
    public static void Reset(IEnumerable<IGainProgressItem> items)
    {
        var cache = gainCache;
        foreach (var item in items) cache[item.GetGainKey()] = item.GetGainPerTime();
    }

    public static void ClearAll() => gainCache.Clear();

    /// <summary>The gain an hour in words, such as "+3.60 Kilo / h"; empty for no gain.</summary>
    public static string GainPerTimeToText(double value) =>
        value <= 0 ? "" : TextsManagerStatic.ToText("Time/per_hour").Replace("%val", DoubleExt.ToString(value * Hour, false));
}
