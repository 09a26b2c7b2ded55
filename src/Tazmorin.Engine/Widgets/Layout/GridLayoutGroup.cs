/*
 * Gives the laid-out children one cell size and derives each child's cell from its index in the
 * list, one axis at a time. The calculate methods turn the constraint into column and row counts
 * and report the space these need; Arrange then works the counts out again and places the
 * children. The horizontal calculation must run first, because it refreshes the child list that
 * the other steps read.
 */
using System.Numerics;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Places its children in cells of one size, row by row or column by column, from a chosen corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Keeps a cell that exactly fills the room from being lost to rounding.</summary>
    const float FitTolerance = 0.001f;

    Vector2 cellSize = new(100), spacing;
    GridCorner startCorner;
    GridAxis startAxis;
    GridConstraint constraint;
    /// <summary>
    /// The setter keeps this at 1 or more, so a fixed constraint has a valid divisor when it shares
    /// out the children.
    /// </summary>
    int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => Change(ref cellSize, value); }
    public Vector2 Spacing { get => spacing; set => Change(ref spacing, value); }
    public GridCorner StartCorner { get => startCorner; set => Change(ref startCorner, value); }
    public GridAxis StartAxis { get => startAxis; set => Change(ref startAxis, value); }
    public GridConstraint Constraint { get => constraint; set => Change(ref constraint, value); }
    /// <summary>The number of columns or rows that a fixed constraint keeps; at least 1.</summary>
    public int ConstraintCount { get => constraintCount; set => Change(ref constraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var n = LaidOutChildren.Count;
        int minColumns, preferredColumns;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount: minColumns = preferredColumns = constraintCount; break;
            case GridConstraint.FixedRowCount: minColumns = preferredColumns = Ceiling(n, constraintCount); break;
            // Prefers a block close to square: 10 children ask for 4 columns, though a single
            // column is accepted as the minimum.
            default: minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n)); break;
        }
        SetInputs(0, Span(0, minColumns), Span(0, preferredColumns), 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var n = LaidOutChildren.Count;
        // A flexible grid counts rows from the width given in the horizontal sweep, so 7 children
        // at 3 to a row need 3 rows.
        var rows = constraint switch
        {
            GridConstraint.FixedColumnCount => Ceiling(n, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => Ceiling(n, Fitting(0)),
        };
        var height = Span(1, rows);
        SetInputs(1, height, height, 0);
    }

    public override void SetLayoutHorizontal() => Arrange(0);
    public override void SetLayoutVertical() => Arrange(1);

    // Padding plus count cells with the gaps between them.
    float Span(int axis, int count) => PaddingOn(axis) + Axis(cellSize, axis) * count + Axis(spacing, axis) * Math.Max(0, count - 1);

    int Fitting(int axis)
    {
        // One gap is added because a line has one gap fewer than cells: without padding, a width
        // of 320 with cells of 100 and gaps of 10 gives 330 / 110, so 3 fit.
        var room = OwnSize(axis) - PaddingOn(axis) + Axis(spacing, axis) + FitTolerance;
        var step = Axis(cellSize, axis) + Axis(spacing, axis);
        return step <= 0 ? 1 : Math.Max(1, (int)MathF.Floor(room / step));
    }

    void Arrange(int axis)
    {
        var children = LaidOutChildren;
        var n = children.Count;
        // An empty grid has to leave here, since Math.Clamp throws when its upper bound of 0 is
        // below 1.
        if (n == 0) return;
        int columns, rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount: columns = constraintCount; rows = Ceiling(n, columns); break;
            case GridConstraint.FixedRowCount: rows = constraintCount; columns = Ceiling(n, rows); break;
            default: columns = Fitting(0); rows = Fitting(1); break;
        }
        var perLine = startAxis == GridAxis.Horizontal ? columns : rows;
        int usedColumns, usedRows;
        if (startAxis == GridAxis.Horizontal)
        {
            usedColumns = Math.Clamp(columns, 1, n);
            usedRows = Math.Clamp(rows, 1, Ceiling(n, perLine));
        }
        else
        {
            usedRows = Math.Clamp(rows, 1, n);
            usedColumns = Math.Clamp(columns, 1, Ceiling(n, perLine));
        }
        // Only the occupied block is aligned: 2 children in a row with room for 5 count as 2
        // columns.
        var used = axis == 0 ? usedColumns : usedRows;
        var start = StartOffset(axis, Span(axis, used) - PaddingOn(axis));
        var fromFar = axis == 0 ? startCorner is GridCorner.UpperRight or GridCorner.LowerRight : startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var step = Axis(cellSize, axis) + Axis(spacing, axis);
        for (var i = 0; i < n; i++)
        {
            var alongFirst = startAxis == GridAxis.Horizontal == (axis == 0);
            var index = alongFirst ? i % perLine : i / perLine;
            if (fromFar) index = used - 1 - index;
            Place(children[i], axis, start + step * index, Axis(cellSize, axis));
        }
    }

    static int Ceiling(int n, int per) => per <= 0 ? 0 : (n + per - 1) / per;
    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
