using System.Numerics;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>The isometric grid: each cell a diamond <see cref="CellSize"/> wide and high (1 x 0.5 units: 192 x 96 interface pixels), x running up-right and y up-left.</summary>
/// <remarks>
/// Positions are in the grid's own space with y up. A cell's origin is its bottom corner; cell (0, 0)'s is the origin.
/// Each layer of z lifts a cell by <see cref="ZStep"/>.
/// </remarks>
public sealed record IsometricGrid(Vector2 CellSize, float ZStep)
{
    static readonly GridCell[] Sides = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];
    static readonly GridCell[] Diagonals = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
    static readonly (GridCell Offset, Neighbours Flag)[] Named =
    [
        (new(1, 0), Neighbours.NorthEast), (new(0, 1), Neighbours.NorthWest), (new(-1, 0), Neighbours.SouthWest), (new(0, -1), Neighbours.SouthEast),
        (new(1, 1), Neighbours.North), (new(-1, 1), Neighbours.West), (new(-1, -1), Neighbours.South), (new(1, -1), Neighbours.East),
    ];

    /// <summary>The game's grid: 1 x 0.5 units a cell, a quarter unit a layer.</summary>
    public static IsometricGrid Standard { get; } = new(new Vector2(1, 0.5f), 0.25f);

    /// <summary>The four cells that share an edge, in the order -x, +y, +x, -y.</summary>
    public static ReadOnlySpan<GridCell> SideOffsets => Sides;
    /// <summary>The four cells that share only a corner.</summary>
    public static ReadOnlySpan<GridCell> DiagonalOffsets => Diagonals;
    /// <summary>All eight neighbours with their names.</summary>
    public static ReadOnlySpan<(GridCell Offset, Neighbours Flag)> NamedOffsets => Named;

    /// <summary>A grid whose cells are a whole fraction of these (a wall layer, say).</summary>
    public IsometricGrid Subdivided(int parts) => new(CellSize / Math.Max(1, parts), ZStep / Math.Max(1, parts));

    /// <summary>The cell's bottom corner.</summary>
    public Vector2 CellOrigin(GridCell cell) =>
        new((cell.X - cell.Y) * CellSize.X / 2, (cell.X + cell.Y) * CellSize.Y / 2 + cell.Z * ZStep);

    public Vector2 CellCenter(GridCell cell) => CellOrigin(cell) + new Vector2(0, CellSize.Y / 2);

    /// <summary>The diamond's corners: bottom, right, top, left.</summary>
    public (Vector2 Bottom, Vector2 Right, Vector2 Top, Vector2 Left) CellCorners(GridCell cell)
    {
        var bottom = CellOrigin(cell);
        var half = CellSize / 2;
        return (bottom, bottom + new Vector2(half.X, half.Y), bottom + new Vector2(0, CellSize.Y), bottom + new Vector2(-half.X, half.Y));
    }

    /// <summary>Fractional cell coordinates of a point on layer z: the cell is their floor.</summary>
    public Vector2 PointToCellCoordinates(Vector2 point, int z = 0)
    {
        var a = point.X / (CellSize.X / 2);
        var b = (point.Y - z * ZStep) / (CellSize.Y / 2);
        return new Vector2((a + b) / 2, (b - a) / 2);
    }

    /// <summary>The cell of layer z whose diamond holds the point.</summary>
    public GridCell PointToCell(Vector2 point, int z = 0)
    {
        var c = PointToCellCoordinates(point, z);
        return new GridCell((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), z);
    }
}
