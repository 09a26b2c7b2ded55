using Tazmorin.Game.Loot;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A product of the craft tab: one the unit can make, is making, or is about to switch to or finish for rubies.</summary>
public sealed class MapUnitProduceProductData
{
    public enum Mode
    {
        Unavailable = 0,
        Based = 1,
        Selected = 2,
        ConfirmationSelect = 3,
        ConfirmationTemporyRuby = 4,
    }

    public Mode mode;
    public LootItemConfig? item;
    public int? count;
    public int index;
    public required UnitItem unitItem;
    public Action<MapUnitProduceProductData>? onClick;

    /// <summary>This is the product being made.</summary>
    public bool HasProgress => unitItem.Data.selectedIndex == index;
}
