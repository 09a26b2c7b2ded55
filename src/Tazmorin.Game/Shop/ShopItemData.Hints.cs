namespace Tazmorin.Game.Shop;

public sealed partial class ShopItemData
{
    /// <summary>The catalogue item the row sells, when it has one.</summary>
    public ShopConfig.Item? rubyShopItem;
    /// <summary>Shown, but not to be taken now.</summary>
    public bool NotAvailable;
}
