namespace Tazmorin.Engine.Tilemaps;

/// <summary>A tile that always shows one art piece.</summary>
public sealed class Tile(string name, string? art = null) : TileBase(name)
{
    public string? Art { get; } = art;

    public override string? ArtAt(Tilemap map, GridCell cell) => Art;
}
