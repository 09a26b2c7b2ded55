using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Game.Widgets;

/// <summary>A flow layout: places its children left to right and wraps them into rows, each row optionally centred.</summary>
public sealed class CombineLayout : LayoutGroup
{
    /// <summary>Room kept round the rows; the right padding widens a row rather than narrowing it, as the designer's layouts expect.</summary>
    public struct PaddingsValues
    {
        public float Top, Bottom, Left, Right;
    }

    public PaddingsValues Paddings;
    public float SpacingVertical;
    public float SpacingHorizontal;
    /// <summary>Centres each row in the available width.</summary>
    public bool centeredVertical;

    /// <summary>Below this squared difference two sizes are the same.</summary>
    const float SameSizeEpsilon = 1e-10f;
    static readonly Vector2 NoSize = new(-1, -1);

    readonly List<Node> row = [];
    Vector2 actualSize;
    Vector2 lastCalculatedSize = NoSize;

    /// <summary>The size the rows take, as last laid out.</summary>
    public Vector2 ActualSize => actualSize;

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        SetInputs(0, 0, actualSize.X, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        Refresh();
        SetInputs(1, actualSize.Y, actualSize.Y, 0);
    }

    // A parent may resize the rows' rectangle while placing it; the rows then follow in the same pass.
    public override void SetLayoutHorizontal() => CheckForActual();

    public override void SetLayoutVertical() => CheckForActual();

    /// <summary>Lays the rows out again when the own rectangle has changed size since the last time and is not just the size the rows asked for.</summary>
    public void CheckForActual()
    {
        var size = OwnRectSize;
        if (Vector2.DistanceSquared(size, lastCalculatedSize) < SameSizeEpsilon || Vector2.DistanceSquared(size, actualSize) < SameSizeEpsilon) return;
        lastCalculatedSize = size;
        Refresh();
    }

    /// <summary>Whether no layout group above decides this one's size.</summary>
    public bool isRootLayoutGroup => Node.Parent?.GetComponent<ILayoutGroup>() == null;

    Vector2 OwnRectSize => new(OwnSize(0), OwnSize(1));

    /// <summary>Lays the children out in rows now.</summary>
    public void Refresh()
    {
        lastCalculatedSize = OwnRectSize;
        var width = OwnSize(0) - Paddings.Left + Paddings.Right;
        float filled = 0, rowY = 0, rowHeight = 0;
        row.Clear();
        foreach (var child in LaidOutChildren)
        {
            var w = ChildSize(child, 0);
            var h = ChildSize(child, 1);
            if (w > width - filled && filled != 0) CloseRow(width, ref filled, ref rowY, ref rowHeight);
            row.Add(child);
            Place(child, 0, Paddings.Left + filled);
            Place(child, 1, Paddings.Top + rowY);
            filled += w + SpacingHorizontal;
            rowHeight = Math.Max(rowHeight, h);
        }
        if (filled > 0) CloseRow(width, ref filled, ref rowY, ref rowHeight);
        actualSize = new Vector2(Node.Rect?.SizeDelta.X ?? 0, Math.Max(0, rowY - SpacingVertical + Paddings.Top + Paddings.Bottom));
    }

    void CloseRow(float width, ref float filled, ref float rowY, ref float rowHeight)
    {
        if (centeredVertical)
        {
            var shift = (width - filled) * 0.5f;
            foreach (var child in row) child.Rect!.AnchoredPosition += new Vector2(shift, 0);
        }
        row.Clear();
        rowY += rowHeight + SpacingVertical;
        rowHeight = 0;
        filled = 0;
    }

    /// <summary>Asks for the rows to be laid out again at the end of this frame.</summary>
    public void SetDirty()
    {
        if (!IsActiveAndEnabled) return;
        lastCalculatedSize = NoSize;
        MarkDirty();
    }
}
