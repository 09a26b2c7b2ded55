using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

// The free lootboxes' schedule, kept in preferences by each box's day repeat.
public sealed partial class LootManager
{
    public const string LootboxDayPrefix = "lootbox_day";
    public const string LootboxCountPrefix = "lootbox_count_day";

    static string RepeatKey(ShopConfig.ItemLootbox lootbox) => lootbox.DayRepeat.ToString(CultureInfo.InvariantCulture);

    /// <summary>When the box may next be taken; a box never asked before first waits one repeat from installation.</summary>
    public static PrefsValue<DateTime> GetTimeToBoxPref(ShopConfig.ItemLootbox lootbox) =>
        TimeRepeatItem.GetPrefsValue(LootboxDayPrefix + RepeatKey(lootbox), lootbox.GetRealDaysRepeat(), activeOnInitial: false);

    /// <summary>Boxes taken in the current period.</summary>
    public static PrefsValue<int> GetCountUsedBoxPref(ShopConfig.ItemLootbox lootbox) => new(LootboxCountPrefix + RepeatKey(lootbox), 0);

    /// <summary>Seconds until the box may be taken; negative once it may.</summary>
    /// <summary>Seconds until the box may be taken again; never more than one repeat, so a clock set back by years
    /// (after a box was taken in the clock's future) costs the player one period's wait and not the years.</summary>
    public static double GetTimeToBox(ShopConfig.ItemLootbox lootbox) =>
        Math.Min((GetTimeToBoxPref(lootbox).Value - Stage.Current.UtcNow).TotalSeconds, lootbox.GetRealDaysRepeat() * SecondsPerDay);

    const double SecondsPerDay = 24 * 3600;

    public static int GetCountUsedBox(ShopConfig.ItemLootbox lootbox) => GetCountUsedBoxPref(lootbox).Value;

    /// <summary>The player took the box: once the period's boxes are all taken, the next period starts a repeat from now.</summary>
    public static void ReceivedTimeToBox(ShopConfig.ItemLootbox lootbox)
    {
        var used = GetCountUsedBoxPref(lootbox);
        var count = used.Value + 1;
        if (count < lootbox.Count)
        {
            used.Value = count;
            return;
        }
        var days = lootbox.GetRealDaysRepeat();
        var now = Stage.Current.UtcNow;
        GetTimeToBoxPref(lootbox).Value = days >= (DateTime.MaxValue - now).TotalDays ? DateTime.MaxValue : now.AddDays(days);
        used.Value = 0;
    }

    /// <summary>Whether any of the shop's lootboxes may be taken free now.</summary>
    public static bool IsBoxesAvailable() =>
        RemoteConfigManager.ShopItems.lootboxes.Exists(static box => GetTimeToBox(box.GetDepricated()) < 0);
}
