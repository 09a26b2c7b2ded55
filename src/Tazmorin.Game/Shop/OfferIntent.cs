using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Shop;

/// <summary>The offer dialog's model: the pack's row, and what the offer line says of it.</summary>
public sealed class OfferIntent
{
    public const string GoodPriceKey = "Shop/offer_good_price_message";

    /// <summary>A discount in percent for the offer line; 0 says none.</summary>
    public int DiscountInfo;
    /// <summary>Forces the single-item look on or off; unset lets the pack decide.</summary>
    public bool? singleMode;
    public ShopItemData? Data;

    public ShopConfig.ItemUnivarsalPack? Pack => Data?.rubyShopItem?.valuePack;

    /// <summary>The offer line: the profit when there is one, else the discount, else a plain good price.</summary>
    public string OfferText
    {
        get
        {
            if (Pack is { offerProfit: > 1 } pack)
                return "Get now with <size=120%>" + ShopItemView.ProfitValueToText(pack.offerProfit) + "</size> profit!";
            if (DiscountInfo > 0) return string.Format(System.Globalization.CultureInfo.InvariantCulture, "Get now with {0}% discount!", DiscountInfo);
            return TextsManagerStatic.ToText(GoodPriceKey);
        }
    }
}
