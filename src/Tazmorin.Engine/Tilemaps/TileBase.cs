using SkiaSharp;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>What a tilemap cell holds: a kind of ground, wall or cloud that chooses the art key it shows at its cell.</summary>
/// <remarks>Tiles are shared data: one instance stands in many cells, and tiles are told apart by reference.</remarks>
public abstract class TileBase(string name)
{
    public string Name { get; } = name;

    /// <summary>Tiles of one kind count as the same neighbour for rule tiles; none groups a tile with itself only.</summary>
    public string? Kind { get; init; }

    /// <summary>The tint the tile is drawn with.</summary>
    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>Whether the art follows the neighbours, so that changing a neighbour must refresh this cell.</summary>
    public virtual bool FollowsNeighbours => false;

    /// <summary>The art key to show at the cell; none draws the renderer's plain diamond.</summary>
    public abstract string? ArtAt(Tilemap map, GridCell cell);

    public bool IsSameKind(TileBase? other) => other != null && (other == this || Kind != null && other.Kind == Kind);

    public override string ToString() => $"Tile '{Name}'";
}
