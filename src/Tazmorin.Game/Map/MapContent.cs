using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Map;

/// <summary>The global map's designer data as loaded from the content: each island's layout and the themes of map buildings.</summary>
/// <remarks>Given to the stage as a service; without one the map has no layout and no building themes.</remarks>
public sealed class MapContent
{
    static readonly MapContent Empty = new();

    public IReadOnlyList<IslandMapLayout> islands { get; init; } = [];
    public IReadOnlyList<MapBuildingConfig> buildingThemeConfigs { get; init; } = [];
    /// <summary>What an island hands a player who has no building on it yet: the products of the first building.</summary>
    public IReadOnlyList<Loot.LootItem> starterSupplies { get; init; } = [];

    public static MapContent Current => Stage.Current.Services.Find<MapContent>() ?? Empty;

    public IslandMapLayout? GetIsland(int island) => island >= 0 && island < islands.Count ? islands[island] : null;

    public MapBuildingConfig? FindBuildingTheme(string? key)
    {
        foreach (var theme in buildingThemeConfigs)
        {
            if (theme.key == key) return theme;
        }
        return null;
    }
}
