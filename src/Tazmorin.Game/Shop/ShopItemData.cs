using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Shop;

/// <summary>One line of the shop: what it sells, for which building, at what price.</summary>
public sealed partial class ShopItemData
{
    public ShopItemType type;
    public LocationItem.UpgradeEffect cupType;
    public int Building;
    public double Price;
    public string DetailesText = "";
}
