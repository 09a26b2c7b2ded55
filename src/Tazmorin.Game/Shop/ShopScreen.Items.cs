using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;

namespace Tazmorin.Game.Shop;

// What the offer dialog asks of the shop: to grant a pack and to count a purchase.
public partial class ShopScreen
{
    public const string ShopBuyEvent = "shop_buy", ShopBuyKeyedEvent = "shop_buy_%", SubscribeType = "Subscribe", UnknownType = "unknow";

    /// <summary>Grants the pack's contents one by one, records it in its offer cycle, and refreshes an open shop.</summary>
    public static void OnPackItemBuyed(ShopConfig.ItemUnivarsalPack pack)
    {
        LootManager.ShowAndAppendBuyedItems(pack.GetResultsItems(), showAsBox: false).Forget();
        if (!string.IsNullOrEmpty(pack.OfferCycle)) OffersManager.Instance.OnOfferCycleBuyed(pack);
        FindScreen()?.Refresh();
    }

    /// <summary>The purchase analytics of a row: the keyed event, then the general one with the item's kind and timing.</summary>
    public static void RegisterItemBuy(ShopItemData data, string suffix)
    {
        var key = data.GetEventKey() + suffix;
        var keyed = ShopBuyKeyedEvent.Replace("%", key, StringComparison.Ordinal);
        AnalyticsManager.LogEvent(keyed, null);
        AnalyticsManager.LogEvent(ShopBuyEvent, new()
        {
            ["item"] = key,
            ["type"] = data.type == ShopItemData.ShopItemType.SUBSCRIBE ? SubscribeType : data.rubyShopItem?.GetTypeText() ?? UnknownType,
            ["time_from_install"] = AnalyticsManager.TimeFromInstall,
            ["time_from_last"] = AnalyticsManager.GetPlayingTimeFromLastEvent(keyed, true),
        });
    }
}
