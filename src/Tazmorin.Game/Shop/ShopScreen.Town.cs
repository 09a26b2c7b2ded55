using Tazmorin.Game.Location;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Shop;

// The shop as the location screen opens it, and the silent level-up of a location's first building.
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

    /// <summary>Raises the current location's level by one at once.</summary>
    public static Task UpgradeLevelSilent() => MainScreen.ActiveObject?.Location.LevelUp(1) ?? Task.CompletedTask;
}
