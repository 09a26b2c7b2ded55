using Tazmorin.Engine.Scene;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

// When each free lootbox may be taken again.
public sealed partial class LootManager
{
    public const string BoxTimePrefix = "lootbox_day";

    /// <summary>The time the box may next be taken free; never stored, it is the install time plus the repeat.</summary>
    public static PrefsValue<DateTime> GetTimeToBoxPref(ShopConfig.ItemLootbox lootbox) =>
        TimeRepeatItem.GetPrefsValue(BoxTimePrefix + lootbox.DayRepeat, lootbox.GetRealDaysRepeat(), false);

    /// <summary>Seconds until the box may be taken free; negative once it may.</summary>
    public static double GetTimeToBox(ShopConfig.ItemLootbox lootbox) => (GetTimeToBoxPref(lootbox).Value - Stage.Current.UtcNow).TotalSeconds;
}
