using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

// The rows of the three tabs, built afresh from the game state on every call.
public partial class ShopScreen
{
    public const string FreeRubyRepeatKey = "shop_free_ruby_repeat", FreeRubyCountKey = "shop_free_ruby_count";
    /// <summary>Days of one period of the free rubies by ad.</summary>
    public const float FreeRubyPeriodDays = 0.5f;
    /// <summary>A no-ads period longer than this is for good and shows no time.</summary>
    public const float NoAdsForeverDays = 365;
    public const double AdRubySpread = 0.8;

    sealed class FreeRuby
    {
        public readonly TimeRepeatItem Repeat = new(FreeRubyRepeatKey, FreeRubyPeriodDays, true);
        public readonly PrefsValue<int> Count = new(FreeRubyCountKey, 0);
    }

    /// <summary>The refill timer of the free rubies by ad.</summary>
    public static TimeRepeatItem FreeRubyRepeatItem => Stage.Current.Statics.Get<FreeRuby>().Repeat;

    /// <summary>Free rubies by ad left in the current period.</summary>
    public static PrefsValue<int> FreeRubyCount => Stage.Current.Statics.Get<FreeRuby>().Count;

    /// <summary>Free rubies by ad per period; 0 or less is no limit.</summary>
    public static int FreeRubyPerDayConfigured => (int)RemoteConfigManager.FreeRubyPerDay;

    public static List<ShopItemData> GetGeneralItems()
    {
        var items = new List<ShopItemData>();
        if (MainScreen.ActiveObject is { } screen && screen.Exists() && MapStrategyScreen.FindScreen() == null)
            items.AddRange(screen.Location.GetShopItems());
        FillTimeItems(items, false);
        FillInventoryItems(items, null);
        return items;
    }

    public static void FillTimeItems(List<ShopItemData> items, bool withoutTitle)
    {
        if (!withoutTitle)
            items.Add(new ShopItemData { type = ShopItemData.ShopItemType.TITLE, TitleName = TextsManagerStatic.ToText("Time"), DetailesText = TextsManagerStatic.ToText("Shop/time_title_descr") });
        var times = RemoteConfigManager.ShopItems.times;
        for (var i = 0; i < times.Count; i++) items.Add(new ShopItemData { rubyShopItem = times[i].GetItem().ToItem(i) });
    }

    public static void FillInventoryItems(List<ShopItemData> items, ICollection<string>? ignorItems)
    {
        LootSaves.GroupStorage(false);
        var stored = (LootSaves.Data?.Storage ?? []).ToList();
        if (ignorItems != null) stored.RemoveAll(i => i.ItemName != null && ignorItems.Contains(i.ItemName));
        var selected = RemoteConfigManager.GameTypeNewGlobalMap ? [] : stored.FindAll(static i => i.GetInfo()?.isCollectableEffect == true);
        if (selected.Count == 0) return;
        items.Add(new ShopItemData { type = ShopItemData.ShopItemType.TITLE_RUBY, TitleName = TextsManagerStatic.ToText("Shop/subtitle_cizens") });
        foreach (var card in selected) items.Add(new ShopItemData { type = ShopItemData.ShopItemType.INVENTORY, customData = card });
    }

    public static List<ShopItemData> GetRubyItems()
    {
        var items = new List<ShopItemData>();
        var noAdsLeft = BasicLayer.Instance?.NoAdLeftTime ?? 0;
        if (noAdsLeft > 0)
        {
            var text = noAdsLeft > NoAdsForeverDays * 24 * 3600 ? "No ADs" : "No ADs <nobr>" + Helpers.TimeToTextSingle(noAdsLeft, Helpers.TimeToTextSingleFormat.Middle) + "</nobr>";
            items.Add(new ShopItemData { type = ShopItemData.ShopItemType.LABEL_NOADS, DetailesText = text });
        }
        if (!GameSaves.IsGainSubscribed) items.Add(new ShopItemData { type = ShopItemData.ShopItemType.SUBSCRIBE });
        if (noAdsLeft <= 0) items.Add(new ShopItemData { rubyShopItem = GameManager.Instance?.shopConfig.GetNoAdsNonConsumableItem() });
        FillRubyOffersItems(items);
        FillRubyRegularItems(items);
        return items;
    }

    /// <summary>The special offers with their title, then the offers of the day with theirs.</summary>
    /// <remarks>The special offers' title counts down to the end of the special offers themselves, the soonest to end first;
    /// the day's title counts down to the day's renewal.</remarks>
    public static void FillRubyOffersItems(List<ShopItemData> items)
    {
        var offers = OffersManager.Instance;
        var active = offers.GetActiveOffers();
        if (active.Count >= 2)
            items.Add(Title(TextsManagerStatic.ToText("Special Offers"), "Ends in " + Helpers.TimeToText(SpecialOffersTimeLeft(active), false)));
        items.AddRange(active);
        var day = offers.GetDayRubyOffers();
        if (day is { Count: > 0 })
        {
            var left = Math.Max(0, (OffersSaves.Record.currentDayOffersEndTime - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond);
            items.Add(Title(TextsManagerStatic.ToText("Offers of the day"), "Refresh in " + Helpers.TimeToText(left, false)));
            items.AddRange(day);
        }
    }

    /// <summary>Seconds until the first of the special offers ends; none of them ending gives 0.</summary>
    /// <remarks>An offer of the first choice carries no end of its own: it ends with the showing of its cycle.</remarks>
    public static float SpecialOffersTimeLeft(IEnumerable<ShopItemData> offers)
    {
        long? end = null;
        foreach (var offer in offers)
        {
            if (offer.rubyShopItem?.valuePack is not { } pack) continue;
            var own = pack.offerEndTime > 0 ? pack.offerEndTime : OffersSaves.Record.GetCycle(pack.OfferCycle, false)?.currentOfferEndTime ?? 0;
            if (own > 0) end = end is { } e ? Math.Min(e, own) : own;
        }
        return end is { } last ? Math.Max(0, (last - OffersManager.CurrentTime) / TimeSpan.TicksPerSecond) : 0;
    }

    static ShopItemData Title(string title, string details) => new() { type = ShopItemData.ShopItemType.TITLE, TitleName = title, DetailesText = details };

    public static void FillRubyRegularItems(List<ShopItemData> items)
    {
        var shop = RemoteConfigManager.ShopItems;
        items.Add(new ShopItemData { type = ShopItemData.ShopItemType.TITLE_RUBY, TitleName = TextsManagerStatic.ToText("Rubies") });
        for (var i = 0; i < shop.rubies.Count; i++)
        {
            var entry = shop.rubies[i];
            if (entry.adOnly)
            {
                items.Add(RubyByAdRow(entry));
                continue;
            }
            var j = Math.Max(i - 1, 0);
            var pack = new ShopConfig.ItemRubyByUSD { PurchaseKey = entry.priceIap, ValueRuby = entry.ruby, Price = entry.priceUsdInfo };
            items.Add(new ShopItemData { rubyShopItem = pack.ToItem(j), ImageIndex = j });
        }
        items.Add(new ShopItemData { type = ShopItemData.ShopItemType.TITLE_RUBY, TitleName = TextsManagerStatic.ToText("Boxes") });
        for (var i = 0; i < shop.lootboxes.Count; i++) items.Add(new ShopItemData { rubyShopItem = shop.lootboxes[i].GetDepricated().ToItem(i) });
        var packs = GameManager.Instance?.shopConfig.itemsTimePacksIapOnly ?? [];
        for (var i = 0; i < packs.Count; i++) items.Add(new ShopItemData { rubyShopItem = packs[i].ToItem(i), ImageIndex = i });
    }

    /// <summary>The rubies-for-an-ad row, with the count left in this period or the time to the next.</summary>
    static ShopItemData RubyByAdRow(ShopConfig.ShopItemsConfiguration.RubyValue entry)
    {
        var row = new ShopItemData { rubyShopItem = new ShopConfig.ItemRubyByAD { ValueRuby = entry.ruby, RandomSpredPart = AdRubySpread }.ToItem(0) };
        var perDay = FreeRubyPerDayConfigured;
        if (perDay <= 0) return row;
        var count = FreeRubyCount;
        if (FreeRubyRepeatItem.IsActive() && count.Value < perDay) count.Value = perDay;
        var c = count.Value;
        if (c > 0) row.DetailesText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(c, 0), perDay);
        else
        {
            row.DetailesText = "\nNext in " + Helpers.TimeToText(FreeRubyRepeatItem.GetTimeLeft(), false);
            row.NotAvailable = true;
        }
        return row;
    }

    public static List<ShopItemData> GetMapItems()
    {
        var items = new List<ShopItemData>();
        var cycles = GetMapCycles(false);
        GameManager.Instance?.SetIndicatorLastViewed(IndicatorCyclesAvaialble, cycles.Count(static c => c.cycle.receipt.CheckResourcesAvailable(c.cycle.GetCurrentLevel())));
        var ignore = new HashSet<string>(StringComparer.Ordinal);
        foreach (var cycle in cycles)
        {
            items.Add(new ShopItemData { type = ShopItemData.ShopItemType.CYCLE, customData = cycle });
            if (cycle.cycle.receipt.GetItems() is [var only]) ignore.Add(only.item);
        }
        if (RemoteConfigManager.GameTypeNewGlobalMap && LootManager.Instance?.SingleLevelConfig is { } single)
            foreach (var entry in single.ConfigurationZombies)
                if (entry.Item.isCollectableEffect) ignore.Add(entry.Item.Name);
        FillInventoryItems(items, ignore);
        return items;
    }

    /// <summary>The cycles of every building theme that can be bought now: not at their last level, and with every product of the price known on the island.</summary>
    /// <param name="allInInventoryOnly">Only those whose whole price is in the inventory.</param>
    public static List<ProduceCycleData> GetMapCycles(bool allInInventoryOnly)
    {
        var cycles = new List<ProduceCycleData>();
        if (!RemoteConfigManager.GameTypeNewGlobalMap) return cycles;
        foreach (var theme in MapBuildingConfig.Themes)
            foreach (var cycle in theme.cycles)
            {
                if (!cycle.IsOffered) continue;
                var price = cycle.receipt.GetReceipt(cycle.GetCurrentLevel(), true);
                if (price.CheckProductsUnavailable()) continue;
                if (allInInventoryOnly && !price.CheckAllInInventory()) continue;
                cycles.Add(ProduceCycleData.Of(theme, cycle));
            }
        return cycles;
    }

    /// <summary>How many map cycles could be bought now; the map's inventory badge shows it.</summary>
    public static int GetMapItemsAvailableCount() => GetMapCycles(true).Count;

    /// <summary>The premium zombies the shop sells.</summary>
    public static void FillRubyPremZombiesItems(List<ShopItemData> items)
    {
        if (GameManager.Instance is { } game) items.AddRange(game.shopConfig.GetPremiumZombiesShopData());
    }
}
