namespace Tazmorin.Engine.Tilemaps;

/// <summary>A whole-numbered position on a grid: a cell of a tile map, or a place on the map.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z = 0)
{
    public static Vector3Int Zero => default;

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    // The same place as a tile map's cell, either way.
    public static implicit operator GridCell(Vector3Int v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vector3Int(GridCell c) => new(c.X, c.Y, c.Z);
}
