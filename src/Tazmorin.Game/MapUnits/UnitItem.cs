using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.MapUnits;

/// <summary>The runtime model of a building the player placed on the map: its production, counted on the game clock like a location building's.</summary>
public sealed class UnitItem : IProductable
{
    readonly MapBuildingConfig? config;

    /// <summary>A player's building over its saved record; the theme may be absent and is then looked up by the saved key.</summary>
    public UnitItem(MapUnitData data, MapBuildingConfig? config)
    {
        Data = data;
        this.config = config;
        Index = data.ItemIndex;
        CellPosition = data.Pos.ValueVector3Int;
    }

    public int Index { get; }
    public Vector3Int CellPosition { get; }
    public bool IsUserUnit => true;
    public MapUnitData Data { get; }

    /// <summary>The given theme, else the configured theme of the saved key.</summary>
    public MapBuildingConfig? Config => config ?? MapContent.Current.FindBuildingTheme(Data.ItemKey);

    public double TimeCollect => Data.timeCollect;

    public MapSaves.IslandData GetIslandData() => MapSaves.Record.GetIsland();

    MapBuildingConfig RequiredConfig => Config ?? throw new InvalidOperationException($"No building theme '{Data.ItemKey}'.");

    public MapBuildingConfig.LevelInfo GetLevelInfo(int? index = null) => RequiredConfig.levelsInfos[index ?? Data.selectedIndex];

    /// <summary>Products made per plain product time: grows by half with each level, times the theme's multipliers.</summary>
    public double ProducePerformance(int? level = null) =>
        ((level ?? Data.Level) * 0.5 + 1) * GetIslandData().GetBuildsProducing(RequiredConfig.key) * RequiredConfig.performanceModifier;

    /// <summary>Seconds one product of the level entry takes at the current level.</summary>
    public float GetProduceTimeout(int? index = null) => (float)(GetLevelInfo(index).produceSeconds / ProducePerformance());

    /// <summary>Products made since the last collect, fractions included.</summary>
    public double ProduceProductsProgressValue => ProductableStatic.GetResultTime(this) * (1.0 / GetProduceTimeout()) + Data.timeCollectedProgress;

    /// <summary>Counts production from now on, carrying the given progress; the caller saves.</summary>
    public void SetProgressProduced(double progress)
    {
        Data.timeCollect = GameSaves.GameTime;
        Data.timeCollectedProgress = progress;
    }
}
