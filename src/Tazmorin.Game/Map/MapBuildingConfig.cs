namespace Tazmorin.Game.Map;

/// <summary>A theme of production building the player may place on the map: how many to start with and what each level makes.</summary>
public sealed partial class MapBuildingConfig
{
    public required string key { get; init; }
    public int startAllowed { get; init; }
    public float performanceModifier { get; init; } = 1;
    public float stockModifier { get; init; } = 1;
    public IReadOnlyList<LevelInfo> levelsInfos { get; init; } = [];
}
