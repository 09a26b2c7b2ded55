using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Map;

/// <summary>One location tile of the island map: which location, its cell, and its state read from the game save.</summary>
public sealed partial class MapItemData
{
    /// <summary>Skulls per location level.</summary>
    const double SkullsModifier = 5;
    const double SkullCostByLocation = 0.4;
    const double SkullCostBase = 3;

    public MapItemData(int index, Unit unit)
    {
        Index = index;
        UnitObject = unit;
        Location = new LocationItem(index);
    }

    public LocationItem Location { get; }
    public int Index { get; }
    public Unit UnitObject { get; }
    public GridCell CellPosition { get; set; }
    public bool IsInfluenced { get; set; }

    public LevelData Data => GameSaves.Data.GetIsland().GetLocation(Index);
    public bool IsActivated => GameSaves.Data.GetIsland().unlockedLocations.Contains(Index);
    public bool IsUnlocked => Index == 0 || IsActivated;
    public bool IsComplete => Data.isComplete;
    public bool IsActive => GameSaves.Data.GetIsland().activeLocation == Index;
    public int Level => Data.cupShopIndex;
    public double UnlockCost => Index < 1 ? 0 : SkullsModifier * (int)(SkullCostByLocation * Index + SkullCostBase);

    /// <summary>Unlocks the location; the caller has spent the price.</summary>
    public void Activation()
    {
        var save = GameSaves.Data;
        var island = save.GetIsland();
        Data.order = Math.Max(0, save.GetLastOrderLocation() + 1);
        Data.orderInIsland = island.unlockedLocations.Count;
        island.unlockedLocations.Add(Index);
        GameSaves.Save();
    }
}
