using Tazmorin.Game.Loot;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A row of the upgrade tab: the unit's performance, or the stock of one of its products.</summary>
public sealed class MapUnitUpgradeProductData
{
    public enum Type
    {
        StockMax = 0,
        Performance = 1,
    }

    public LootItemConfig? item;
    public int index;
    public Type type;
    public required UnitItem unitItem;
    public MapUnitUpgradeView.UpgradeType upgradeType;

    public static MapUnitUpgradeProductData Stock(UnitItem unit, LootItemConfig? product, int index) => new() { unitItem = unit, item = product, index = index, type = Type.StockMax };

    public static MapUnitUpgradeProductData Of(UnitItem unit, Type type) => new() { unitItem = unit, type = type };
}
