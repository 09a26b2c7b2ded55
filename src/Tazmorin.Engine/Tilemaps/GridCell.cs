namespace Tazmorin.Engine.Tilemaps;

/// <summary>A whole-number cell of a grid: x and y across the ground, z the layer height.</summary>
public readonly record struct GridCell(int X, int Y, int Z = 0)
{
    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public override string ToString() => $"({X}, {Y}, {Z})";
}
