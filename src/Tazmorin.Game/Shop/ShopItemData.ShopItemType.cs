namespace Tazmorin.Game.Shop;

public sealed partial class ShopItemData
{
    /// <summary>The kinds of shop row; rows of kind NONE carry a catalogue item.</summary>
    public enum ShopItemType
    {
        NONE = 0,
        TITLE = 1,
        TITLE_RUBY = 2,
        AUTOMATE_BUILING = 3,
        SPEED_UPGRADE = 4,
        CUP_ITEM = 5,
        SPEED_ALL = 6,
        SUBSCRIBE = 7,
        CYCLE = 8,
        INVENTORY = 9,
        PREMIUM_ZOMBIE = 10,
        LABEL_NOADS = 11,
    }
}
