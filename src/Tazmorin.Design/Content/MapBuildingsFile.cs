using Tazmorin.Game.Loot;

namespace Tazmorin.Design.Content;

/// <summary>The island map's building themes, and the supplies each island hands a player who has no building there yet.</summary>
public sealed class MapBuildingsFile
{
    /// <summary>Enough for the first building: every recipe asks for products, and a fresh island has nothing that makes them.</summary>
    public List<LootItem> starterSupplies { get; init; } = [];
    public List<MapThemeEntry> themes { get; init; } = [];
}
