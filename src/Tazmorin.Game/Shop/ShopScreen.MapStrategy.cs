namespace Tazmorin.Game.Shop;

// What the island map asks of the shop for its inventory badge.
public partial class ShopScreen
{
    /// <summary>How many map cycles could be run now; the map's inventory badge shows it.</summary>
    public static int GetMapItemsAvailableCount() => 0;
}
