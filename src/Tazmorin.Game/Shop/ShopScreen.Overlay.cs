using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// What the overlay names of the shop screen.
public partial class ShopScreen : UIScreen<ShopIntent>
{
    public enum Tab
    {
        General = 0,
        RubyShop = 1,
        RubyShopOnlyDEPRICATED = 2,
        Map = 3,
    }

    public override void Refresh() { }
}
