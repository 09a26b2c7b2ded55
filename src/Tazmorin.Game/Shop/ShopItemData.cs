using System.Globalization;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Shop;

/// <summary>One row of the shop and of the offer and detail dialogs: what it sells and at what price.</summary>
public sealed partial class ShopItemData
{
    public const string CupTextPrefix = "Names/Cup/";

    /// <summary>The catalogue item of the row, when it has one.</summary>
    public ShopConfig.Item? rubyShopItem;

    /// <summary>The row's subject: the stored card of an inventory row, the zombie of a premium-zombie row.</summary>
    public object? customData;

    public ShopItemType type;
    public LocationItem.UpgradeEffect cupType;
    /// <summary>The building of an automation or speed row.</summary>
    public int Building;
    /// <summary>The price of a row paid in coins or cups.</summary>
    public double Price;
    public int ImageIndex;
    public string TitleName = "";
    public string DetailesText = "";
    /// <summary>Shown but not to be taken now.</summary>
    public bool NotAvailable;

    public string GetDescription()
    {
        if (rubyShopItem != null) return rubyShopItem.ToText();
        if (type is ShopItemType.TITLE or ShopItemType.TITLE_RUBY) return TitleName;
        if (cupType != LocationItem.UpgradeEffect.NONE)
        {
            var name = cupType.ToString();
            return TextsManagerStatic.ToText(CupTextPrefix + name, name.Replace('_', ' '));
        }
        return string.Create(CultureInfo.InvariantCulture, $"{type} for {Building + 1}");
    }

    public string GetDetails() => DetailesText ?? "";

    /// <summary>The price label; rows granted at once when chosen read "Get".</summary>
    public string GetPrice()
    {
        var item = rubyShopItem;
        if (item?.valuePack is { } pack) return pack.PriceType switch
        {
            ShopConfig.ItemUnivarsalPack.PriceValueType.Free => "Free",
            ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby => pack.Price.ToString("n0", CultureInfo.CurrentCulture),
            _ => GrantedLabel,
        };
        if (item?.valueTimeByRuby is { } time) return time.Price.ToString("n0", CultureInfo.CurrentCulture);
        if (item?.valueLootboxByRuby is { } box) return LootManager.GetTimeToBox(box) <= 0 ? "FREE" : box.Price.ToString("n0", CultureInfo.CurrentCulture);
        if (item?.valueRubyByAD != null) return "AD";
        if (item?.valueRubyByUSD != null || type is ShopItemType.SUBSCRIBE or ShopItemType.PREMIUM_ZOMBIE) return GrantedLabel;
        return DoubleExt.ToString(Price, true);
    }

    /// <summary>The label of what is granted at once when chosen.</summary>
    public static string GrantedLabel => TextsManagerStatic.ToText(GrantedLabelKey, "Get");

    public const string GrantedLabelKey = "Shop/get";

    /// <summary>Whether the coins or cups cover the row; ruby prices are tested when bought.</summary>
    public bool CanBuy
    {
        get
        {
            if (rubyShopItem != null)
            {
                if (type == ShopItemType.SUBSCRIBE) return true;
                if (rubyShopItem.valueRubyByAD != null) return !NotAvailable;
            }
            var save = GameSaves.Data;
            return (type == ShopItemType.CUP_ITEM ? save.Cups : save.Coins).Value >= Price;
        }
    }

    /// <summary>The row's stable key, by which the shop keeps its rows and analytics name them.</summary>
    public string GetKey()
    {
        if (cupType != LocationItem.UpgradeEffect.NONE) return type + string.Create(CultureInfo.InvariantCulture, $"{cupType}_{Price}");
        return type switch
        {
            ShopItemType.SUBSCRIBE => "SUBSCRIBE",
            ShopItemType.CYCLE when customData is ProduceCycleData cycle => string.Create(CultureInfo.InvariantCulture, $"cycle_{cycle.cycle.key}_{cycle.levelOnCreate}"),
            ShopItemType.INVENTORY when customData is LootItem card => "inventory_" + card.NameLevelKey,
            ShopItemType.PREMIUM_ZOMBIE when customData is PremiumZombieConfig zombie => "prem_zombie_" + zombie.key,
            _ when rubyShopItem?.valuePack is { } pack => pack.ToKeyText(),
            _ when rubyShopItem?.valueTimeByRuby is { } time => time.ToTextKey(),
            _ => GetDescription(),
        };
    }

    public string GetEventKey() => GetKey().Replace(' ', '_').ToLowerInvariant();

    public bool IsRubyPrice() => rubyShopItem is { } item &&
        (item.valueTimeByRuby != null || item.valuePack?.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.Ruby);

    public bool IsIAPPrice() => rubyShopItem is { } item &&
        (item.valueRubyByUSD != null || item.valuePack?.PriceType == ShopConfig.ItemUnivarsalPack.PriceValueType.IAP);
}
