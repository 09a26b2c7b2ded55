using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>The designer's layout of one island map: its ground, the cell of each location tile, the boat's place and its markers.</summary>
public sealed class IslandMapLayout
{
    /// <summary>The lowest ground cell; the ground fills <see cref="GroundSize"/> cells from here.</summary>
    public Vector3Int GroundMin { get; init; }
    public Vector3Int GroundSize { get; init; } = new(1, 1);

    /// <summary>The cell of each location tile, in location order.</summary>
    public IReadOnlyList<Vector3Int> Locations { get; init; } = [];

    /// <summary>The cell of the boat that carries the player to the next island.</summary>
    public Vector3Int Boat { get; init; }

    /// <summary>Zone size every unlocked tile has before its levels count.</summary>
    public float LevelZoneBase { get; init; }

    public MapLocationImage Images { get; init; } = new("map/isle1-location-open", "map/isle1-location-finished", "map/isle1-location-locked");

    public bool HasGround(Vector3Int cell) =>
        cell.X >= GroundMin.X && cell.X < GroundMin.X + GroundSize.X && cell.Y >= GroundMin.Y && cell.Y < GroundMin.Y + GroundSize.Y;
}
