using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>The zones of influence of an island's unlocked tiles taken together: which cells are revealed and which are near enough to see.</summary>
public sealed class MapInfluence(IReadOnlyList<LocationZone> zones)
{
    public IReadOnlyList<LocationZone> Zones { get; } = zones;

    /// <summary>The zones of the unlocked tiles of an island, each at the level given for it.</summary>
    public static MapInfluence Of(IslandMapLayout layout, IEnumerable<(int Index, int Level)> unlocked)
    {
        var zones = new List<LocationZone>();
        foreach (var (index, level) in unlocked)
        {
            if (index >= 0 && index < layout.Locations.Count)
                zones.Add(LocationZone.ForTile(index, level, layout.Locations[index], layout.LevelZoneBase));
        }
        return new MapInfluence(zones);
    }

    /// <summary>The smallest border distance any zone gives the cell; none when no zone looks at it.</summary>
    public float? BorderDistanceSqr(Vector3Int cell)
    {
        float? best = null;
        foreach (var zone in Zones)
        {
            if (zone.BorderDistanceSqr(cell) is { } d && (best == null || d < best)) best = d;
        }
        return best;
    }

    public bool IsInfluenced(Vector3Int cell) => BorderDistanceSqr(cell) is <= 0;

    /// <summary>Influenced, or close enough to a zone's border.</summary>
    public bool IsVisible(Vector3Int cell, float offsetSqr) => BorderDistanceSqr(cell) is { } d && d <= offsetSqr;
}
