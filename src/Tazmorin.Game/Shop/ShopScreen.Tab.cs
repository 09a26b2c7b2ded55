namespace Tazmorin.Game.Shop;

public partial class ShopScreen
{
    /// <summary>The shop's tabs: the location's upgrades and game time, the ruby shop, and the map's production.</summary>
    public enum Tab
    {
        General = 0,
        RubyShop = 1,
        /// <summary>Kept for old callers; shows the ruby rows like <see cref="RubyShop"/>.</summary>
        RubyShopOnlyDEPRICATED = 2,
        Map = 3,
    }
}
