namespace Tazmorin.Game.Shop;

/// <summary>The offer dialog's model: the row of the offer it shows.</summary>
public partial class OfferIntent
{
    public ShopItemData? Data;
}
