using Tazmorin.Game.Boosts;
using Tazmorin.Game.Shop;

namespace Tazmorin.Design.Core;

/// <summary>The shape of <c>config/shop.json</c>: the price of time, the shop lines in force until remote ones arrive, permanent purchases, designer packs and the premium-zombie options.</summary>
public sealed class ShopFile
{
    public float ConversionTimeByRuby = ShopConfig.DefaultConversionTimeByRuby;
    public ShopConfig.ShopItemsConfiguration itemsRemoteDefault = new();
    public List<ShopConfig.ShopIapNonConsumablePrice> iapPricesNonConsumable = [];
    public List<ShopConfig.ItemUnivarsalPack> itemsTimePacksIapOnly = [];
    public double itemZombie1RubyPrice;
    public int itemZombie1Count = 1, itemZombie2Count = 3, itemZombie3Count = 10;
    public string itemZombie3Bonus = "";
    public List<TimeSkipButtonView.SkipTimeRangeOption> skipTimeRangeOptions = [];
}
