using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>The zone of influence an unlocked location tile reveals around its cell, growing with the location's level.</summary>
/// <remarks>
/// Cells are looked at in a square from <see cref="Range"/> below the centre to <see cref="Range"/> + 2 above it, on both axes;
/// a cell's border distance is its squared distance from the centre minus <see cref="LevelSqr"/>: 0 or less is inside.
/// </remarks>
public readonly record struct LocationZone(Vector3Int Center, int Range, float LevelSqr)
{
    /// <summary>Zone size each level adds.</summary>
    public const float DefaultPower = 0.75f;
    /// <summary>Added to the zone size before squaring, so a zone takes in a little more than its size.</summary>
    public const float DefaultAdditional = 0.4f;
    /// <summary>How far outside a zone (squared) the boat still shows.</summary>
    public const float BoatVisibleDistanceSqr = 60;
    /// <summary>The boat's own place reveals this much once seen.</summary>
    public const int BoatRange = 2;
    public const float BoatLevelSqr = 5;

    /// <summary>The zone of a tile at a level; the first tile counts as at least level 1.</summary>
    public static LocationZone ForTile(int index, int level, Vector3Int cell, float zoneBase, float power = DefaultPower, float additional = DefaultAdditional)
    {
        var n = index == 0 ? Math.Max(1, level) : level;
        var size = zoneBase + power * n;
        var radius = size + additional;
        return new LocationZone(cell, (int)MathF.Ceiling(size), radius * radius);
    }

    /// <summary>The level a location stands at once it is finished: one past its last bought level.</summary>
    public static int FinishedLevel(int buildingSlots) => Math.Max(1, buildingSlots);

    /// <summary>The cell's border distance, or none when the cell lies outside the square this zone looks at.</summary>
    public float? BorderDistanceSqr(Vector3Int cell)
    {
        var dx = cell.X - Center.X;
        var dy = cell.Y - Center.Y;
        if (dx < -Range || dx > Range + 2 || dy < -Range || dy > Range + 2 || cell.Z != Center.Z) return null;
        return dx * dx + dy * dy - LevelSqr;
    }

    public bool Covers(Vector3Int cell) => BorderDistanceSqr(cell) is <= 0;
}
