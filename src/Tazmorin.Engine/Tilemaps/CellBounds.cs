namespace Tazmorin.Engine.Tilemaps;

/// <summary>A box of cells from <see cref="Min"/> of <see cref="Size"/> cells per axis; walked x fastest, then y, then z.</summary>
public readonly record struct CellBounds(GridCell Min, GridCell Size)
{
    public static CellBounds Empty => new(default, default);

    /// <summary>The cell past the last one on every axis.</summary>
    public GridCell End => Min + Size;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0 || Size.Z <= 0;
    public int CellCount => IsEmpty ? 0 : Size.X * Size.Y * Size.Z;

    /// <summary>The smallest box holding both cells.</summary>
    public static CellBounds Spanning(GridCell a, GridCell b)
    {
        var min = new GridCell(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));
        var max = new GridCell(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));
        return new CellBounds(min, max - min + new GridCell(1, 1, 1));
    }

    public bool Contains(GridCell cell) =>
        cell.X >= Min.X && cell.X < End.X && cell.Y >= Min.Y && cell.Y < End.Y && cell.Z >= Min.Z && cell.Z < End.Z;

    /// <summary>The box grown by the given cells on each side in x and y.</summary>
    public CellBounds Expanded(int cells) => new(Min - new GridCell(cells, cells, 0), Size + new GridCell(2 * cells, 2 * cells, 0));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the cells without allocating.</summary>
    public struct Enumerator(CellBounds bounds)
    {
        int index = -1;

        public readonly GridCell Current
        {
            get
            {
                var size = bounds.Size;
                var x = index % size.X;
                var y = index / size.X % size.Y;
                var z = index / (size.X * size.Y);
                return bounds.Min + new GridCell(x, y, z);
            }
        }

        public bool MoveNext() => ++index < bounds.CellCount;
    }
}
