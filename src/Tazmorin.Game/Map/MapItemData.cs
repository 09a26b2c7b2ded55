using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The runtime model of one location tile on the island map: which location, whether it is open or finished, and what unlocking costs.</summary>
/// <remarks>Everything but the cell and the influence flag is read from the game save on each access, so a tile is right after any change.</remarks>
public sealed class MapItemData
{
    /// <summary>Skulls a location level is worth; unlock prices are whole multiples of it.</summary>
    public const int SkullsModifier = 5;
    /// <summary>The unlock price grows by this share of a skull step per location index, unless the remote value says otherwise.</summary>
    public const double DefaultSkullCostByLocation = 0.4;
    /// <summary>Skull steps every unlock costs before the index counts.</summary>
    public const double UnlockStepsBase = 3;

    sealed class Remote
    {
        public double SkullCostByLocation = DefaultSkullCostByLocation;
    }

    /// <summary>The remote "skull_cost_by_loc" value in force.</summary>
    public static double SkullCostByLocation
    {
        get => Stage.Current.Statics.Get<Remote>().SkullCostByLocation;
        set => Stage.Current.Statics.Get<Remote>().SkullCostByLocation = value;
    }

    public MapItemData(int index, Vector3Int cell)
    {
        Index = index;
        CellPosition = cell;
        Location = new LocationItem(index);
        if (Location.Config == null) Log.Error($"MapItemData {index} out of config!");
    }

    /// <summary>A tile standing on its map object, the map's unit of this location.</summary>
    public MapItemData(int index, Unit unit) : this(index, Vector3Int.Zero) => UnitObject = unit;

    /// <summary>The map object the tile stands on; none for a tile placed by the layout alone.</summary>
    public Unit? UnitObject { get; }

    public LocationItem Location { get; }
    public int Index { get; }
    public Vector3Int CellPosition { get; set; }
    public bool IsInfluenced { get; set; }
    public bool? UnlockedOverwrited { get; set; }
    public int? LevelOverwrited { get; set; }
    public bool? CompleteOverwrited { get; set; }

    public LevelData Data => GameSaves.Data.GetIsland().GetLocation(Index);
    public bool IsActivated => GameSaves.Data.GetIsland().unlockedLocations?.Contains(Index) == true;
    public bool IsUnlocked => Index == 0 || (UnlockedOverwrited ?? IsActivated);
    public bool IsComplete => CompleteOverwrited ?? Data.isComplete;
    public bool IsActive => Index == GameSaves.Data.GetIsland().activeLocation;
    public int Level => LevelOverwrited ?? Data.cupShopIndex;
    public double UnlockCost => GetUnlockCost(Index);

    /// <summary>Skulls that unlock the location of this index; the first location is free.</summary>
    public static double GetUnlockCost(int index) =>
        index < 1 ? 0 : SkullsModifier * (double)(int)(SkullCostByLocation * index + UnlockStepsBase);

    /// <summary>Unlocks the location: the next order over all islands, its place on this island, a save and the "city_open" event.</summary>
    /// <remarks>The caller has checked and spent the price.</remarks>
    public void Activation()
    {
        var save = GameSaves.Data;
        var island = save.GetIsland();
        var data = Data;
        data.order = Math.Max(0, save.GetLastOrderLocation() + 1);
        var unlocked = island.unlockedLocations ??= [];
        data.orderInIsland = unlocked.Count;
        unlocked.Add(Index);
        GameSaves.Save();
        AnalyticsManager.LogEventCityOpen(data.order + 1);
        Log.Info("Location Unlock: " + UtilsHelper.SerializedValue(data));
    }
}
