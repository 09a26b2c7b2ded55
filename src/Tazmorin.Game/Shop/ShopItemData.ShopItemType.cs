namespace Tazmorin.Game.Shop;

public sealed partial class ShopItemData
{
    /// <summary>The kinds of shop line; the location shop sells the last four.</summary>
    public enum ShopItemType
    {
        AUTOMATE_BUILING = 3,
        SPEED_UPGRADE = 4,
        CUP_ITEM = 5,
        SPEED_ALL = 6,
    }
}
