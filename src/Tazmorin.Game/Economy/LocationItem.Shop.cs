/*
 * Builds the location shop's offers and applies what a cup purchase or a level-up changes in the
 * location's data. The offer list is computed afresh from that data on each call, so a raised
 * counter shows up the next time it is asked for. Two counters are kept apart: cupShopBuyedIndex
 * counts applied cup effects and selects the cup item on sale, while cupShopIndex is the
 * location's level. Coin offers take their prices from the location's config, cup items from a
 * power of ten.
 */
using System.Globalization;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Economy;

public sealed partial class LocationItem
{
    public const string ImproveLocationEvent = "ImproveLocation";
    /// <summary>How long after a level-up its event is published, so that the level's effects play first.</summary>
    public const int ImproveLocationDelayMs = 600;
    /// <summary>At most this many coin items are offered besides the cup item.</summary>
    public const int ShopCoinItemsShown = 4;
    /// <summary>Speed-of-all upgrades are sold per this many buildings.</summary>
    public const int SpeedAllGroup = 3;

    /// <summary>The cup-shop item of a level; with no index, of the level reached.</summary>
    public ShopItemData GetNextCupItem(int? upgradeIndex = null)
    {
        // Only the default is clamped at 0; an index passed in is used as it is and must not be
        // negative.
        var index = upgradeIndex ?? Math.Max(Data.cupShopIndex - 1, 0);
        var item = new ShopItemData { type = ShopItemData.ShopItemType.CUP_ITEM };
        if (index < MaxLevel)
        {
            // The text names the level the purchase leads to, counted from 1, so index 0 shows
            // level 2.
            item.DetailesText = TextsManagerStatic.ToText("Shop/upgrade_level_x").Replace("%l", (index + 2).ToString(CultureInfo.InvariantCulture));
            item.cupType = upgradeEffectsSet[index % upgradeEffectsSet.Length];
        }
        else
        {
            item.DetailesText = TextsManagerStatic.ToText("Shop/upgrade_end");
            item.cupType = UpgradeEffect.FINISH;
        }
        // The closing item is priced too, because the dump check and the coin limit of speed
        // offers both read the price at MaxLevel.
        item.Price = Math.Pow(10, index) * (Config?.UpgradeItemPriceBase ?? UpgradeItemPriceBase);
        return item;
    }

    /// <summary>The location shop's lines: the next cup item, then the cheapest automations and speed upgrades.</summary>
    public List<ShopItemData> GetShopItems()
    {
        var data = Data;
        var order = data.GetSaveOrderInIsland();
        var buildings = GetBuilds();
        var result = new List<ShopItemData> { GetNextCupItem(data.cupShopBuyedIndex) };
        var candidates = new List<ShopItemData>();
        foreach (var b in buildings)
        {
            if (b.IsBuilded && !b.Data.isAutomate) candidates.Add(Offer(ShopItemData.ShopItemType.AUTOMATE_BUILING, b.BuildingIndex, order));
        }
        var last = buildings.FindLast(static b => b.IsBuilded);
        if (last != null)
        {
            var l = last.BuildingIndex;
            // Starts at the first building whose speed upgrade is still unsold and ends at the
            // last one built.
            for (var j = data.speedUpgradeByBuildingIndex; j <= l; j++) candidates.Add(Offer(ShopItemData.ShopItemType.SPEED_UPGRADE, j, order));
            // Only full groups count, and each is priced by its last building: with building 6 the
            // last built, 7 / 3 gives 2 groups, priced by buildings 2 and 5.
            var groups = (l + 1) / SpeedAllGroup;
            for (var k = data.speedUpgradeAllIndex; k < groups; k++) candidates.Add(Offer(ShopItemData.ShopItemType.SPEED_ALL, SpeedAllGroup * (k + 1) - 1, order));
        }
        // With no coin offers the cup item stands alone, and the limit, which needs the location's
        // config, is not computed.
        if (candidates.Count == 0) return result;
        var limit = GetEndLocationCoinsLimit();
        // Automations are exempt from the limit, so a costly one can still be offered. The sort is
        // stable: at equal prices automations come before speed upgrades, and those before
        // speed-of-all.
        var kept = candidates
            .Where(c => c.type == ShopItemData.ShopItemType.AUTOMATE_BUILING || c.Price < limit)
            .OrderBy(static c => c.Price)
            .Take(ShopCoinItemsShown);
        result.AddRange(kept);
        return result;
    }

    /// <summary>
    /// Requires a config; the building passed in decides the price, even for an upgrade that covers
    /// a whole group.
    /// </summary>
    ShopItemData Offer(ShopItemData.ShopItemType type, int building, int order) =>
        new() { type = type, Building = building, Price = Config!.GetBonusCost(building, order, Island, type) };

    /// <summary>
    /// Each item is compared with the full balance on its own, so with 100 coins two items at 60
    /// both count, though only one could be paid for.
    /// </summary>
    public int GetShopCanBuyCount(bool withUncoverGain)
    {
        var coins = GetCoins(withUncoverGain);
        var cups = Data.cups.Value;
        return GetShopItems().Count(i => i.Price <= (i.type == ShopItemData.ShopItemType.CUP_ITEM ? cups : coins));
    }

    /// <summary>Applies a bought cup-shop effect to the location.</summary>
    public void AppendCupEffect(UpgradeEffect cupType)
    {
        // Takes no payment and does not save; both are left to the caller. The gain and speed
        // counters are exponents, which is why x4 is stored as two doublings.
        var data = Data;
        switch (cupType)
        {
            case UpgradeEffect.GAIN_x2: data.globalGainX2 += 1; break;
            case UpgradeEffect.GAIN_x3: data.globalGainX3 += 1; break;
            case UpgradeEffect.GAIN_x4: data.globalGainX2 += 2; break;
            case UpgradeEffect.SPEED_x2: data.globalSpeedX2 += 1; break;
            case UpgradeEffect.CUP_BONUS_2: data.globalCupGainBonus += 2; break;
        }
        // Moves the shop on to the next cup item, stopping at MaxLevel; this happens even for NONE
        // and FINISH, which change no boost.
        if (data.cupShopBuyedIndex < MaxLevel) data.cupShopBuyedIndex += 1;
    }

    /// <summary>Raises the location's level; the save is written by the caller's flow.</summary>
    public async Task LevelUp(int levelsCount)
    {
        // The level rises before the wait, so buildings it unlocks are available at once, while
        // listeners hear of it only after the delay.
        var data = Data;
        var from = data.cupShopIndex;
        data.cupShopIndex += levelsCount;
        for (var i = 0; i < levelsCount; i++)
        {
            // Logs one event per level gained: from level 2 with a count of 2, it reports 3 and 4.
            // The published event below is sent once, whatever the count.
            AnalyticsManager.LogEvent(AnalyticsEvents.Game.CityLevelup, new Dictionary<string, object>
            {
                ["city"] = data.order + 1,
                ["level"] = from + 1 + i,
                ["number"] = AnalyticsManager.IncrementNumberEvent(AnalyticsEvents.Game.CityLevelup),
                ["time_playing"] = AnalyticsManager.PlayingTime,
                ["time_from_install"] = AnalyticsManager.TimeFromInstall,
            });
        }
        await Waits.Delay(ImproveLocationDelayMs);
        EventListenerManager.LogLoggedEvent(ImproveLocationEvent);
    }
}
