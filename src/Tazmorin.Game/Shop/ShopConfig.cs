using Tazmorin.Game.Boosts;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Shop;

/// <summary>The shop's designer catalogue: permanent purchases, the default shop lines, designer packs, premium zombies and the price of time.</summary>
public sealed partial class ShopConfig
{
    /// <summary>The group name premium-zombie rows carry.</summary>
    public const string customDataPremiumzombieGroup = "premiumzombie";

    /// <summary>Rubies per unit of an offer's price tier.</summary>
    public const double convertUsdToRuby = 30;

    /// <summary>The usual rate of a ruby: seconds of skipped time it buys.</summary>
    public const float DefaultConversionTimeByRuby = 600;

    public List<ShopIapNonConsumablePrice> iapPricesNonConsumable = [];

    /// <summary>The shop lines in force whenever the remote "shop_items" value has not arrived.</summary>
    public ShopItemsConfiguration itemsRemoteDefault = new();

    /// <summary>Designer packs shown at the end of the ruby tab.</summary>
    public List<ItemUnivarsalPack> itemsTimePacksIapOnly = [];

    /// <summary>The premium zombies offered in the shop.</summary>
    public List<PremiumZombieConfig> itemsPremiumZombies = [];

    /// <summary>Rubies of the single premium zombie option.</summary>
    public double itemZombie1RubyPrice;

    /// <summary>Zombies the three premium-zombie options grant.</summary>
    public int itemZombie1Count = 1, itemZombie2Count = 3, itemZombie3Count = 10;

    /// <summary>The label beside the third option.</summary>
    public string itemZombie3Bonus = "";

    /// <summary>Seconds of time per ruby, the default rate of the ruby price of time.</summary>
    public float ConversionTimeByRuby = DefaultConversionTimeByRuby;

    public List<TimeSkipButtonView.SkipTimeRangeOption> skipTimeRangeOptions = [];

    /// <summary>The name of the permanent no-ads pack.</summary>
    public const string NoAdsPackName = "No ADs";

    /// <summary>A new permanent no-ads pack from the first no-ads price; none when the catalogue sells no such thing.</summary>
    public Item? GetNoAdsNonConsumableItem()
    {
        var price = iapPricesNonConsumable.FirstOrDefault(static p => p.value == ShopIapNonConsumablePrice.ItemType.NoAdsDefault);
        var noAds = LootManager.Instance?.Config?.specialNoAdNonConsumable;
        if (price == null || noAds == null) return null;
        var pack = new ItemUnivarsalPack
        {
            Name = NoAdsPackName,
            customViewTemplate = ItemUnivarsalPack.TemplateNoAds,
            Value = [noAds.AsItemGift(1)],
            IAPKey = price.iapKey,
            Price = price.iapCost,
            PriceType = ItemUnivarsalPack.PriceValueType.IAP,
        };
        return pack.ToItem(0);
    }

    /// <summary>One premium-zombie row per zombie the shop offers, in order.</summary>
    public List<ShopItemData> GetPremiumZombiesShopData() =>
        itemsPremiumZombies.ConvertAll(static zombie => new ShopItemData
        {
            type = ShopItemData.ShopItemType.PREMIUM_ZOMBIE,
            customData = zombie,
            rubyShopItem = new Item { customGroup = customDataPremiumzombieGroup, customKey = zombie.key },
        });
}
