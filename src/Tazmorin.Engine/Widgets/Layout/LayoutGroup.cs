using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>The common ground of the groups that place their node's active children: padding, alignment, the sizes they ask for, and placing one child.</summary>
/// <remarks>A group speaks with priority 0, so a <see cref="LayoutElement"/> on the same node overrides it.</remarks>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutGroup, IWatchedLayout
{
    readonly List<Node> children = [];
    readonly float[] totalMin = new float[2], totalPreferred = new float[2], totalFlexible = new float[2];
    LayoutPadding padding;
    LayoutAlignment childAlignment;

    public LayoutPadding Padding { get => padding; set => Change(ref padding, value); }
    public LayoutAlignment ChildAlignment { get => childAlignment; set => Change(ref childAlignment, value); }

    /// <summary>The active children with a rectangle that take part in this layout, in order, as of the last layout pass.</summary>
    protected IReadOnlyList<Node> LaidOutChildren => children;

    public float MinWidth => totalMin[0];
    public float PreferredWidth => totalPreferred[0];
    public float FlexibleWidth => totalFlexible[0];
    public float MinHeight => totalMin[1];
    public float PreferredHeight => totalPreferred[1];
    public float FlexibleHeight => totalFlexible[1];
    public int LayoutPriority => 0;

    int IWatchedLayout.SeenSignature { get; set; }

    public virtual void CalculateLayoutInputHorizontal()
    {
        children.Clear();
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (LayoutRebuilder.IsLaidOut(child) && child.Rect != null && !LayoutUtility.IsIgnored(child)) children.Add(child);
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected override void OnEnabled()
    {
        LayoutRebuilder.Watch(this);
        MarkDirty();
    }

    protected override void OnDisabled()
    {
        LayoutRebuilder.Unwatch(this);
        MarkDirty();
    }

    /// <summary>Asks for a layout pass at the end of this frame's hooks.</summary>
    protected void MarkDirty()
    {
        if (Node != null) LayoutRebuilder.MarkLayoutForRebuild(Node);
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    protected void SetInputs(int axis, float min, float preferred, float flexible)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    protected float TotalMin(int axis) => totalMin[axis];
    protected float TotalPreferred(int axis) => totalPreferred[axis];
    protected float TotalFlexible(int axis) => totalFlexible[axis];

    protected float OwnSize(int axis) => Node.Rect is { } r ? (axis == 0 ? r.Width : r.Height) : 0;
    protected float PaddingOn(int axis) => axis == 0 ? padding.Horizontal : padding.Vertical;
    protected float PaddingStart(int axis) => axis == 0 ? padding.Left : padding.Top;

    /// <summary>0 at the left (or top), 0.5 in the middle, 1 at the right (or bottom).</summary>
    protected float AlignmentOn(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where, from the left or top edge, content of the given size starts once the spare room is shared by the alignment.</summary>
    protected float StartOffset(int axis, float contentSize)
    {
        var spare = OwnSize(axis) - contentSize - PaddingOn(axis);
        return PaddingStart(axis) + spare * AlignmentOn(axis);
    }

    protected static float ChildSize(Node child, int axis) => child.Rect is { } r ? (axis == 0 ? r.Width : r.Height) : 0;

    /// <summary>Puts a child's left (or top) edge at a distance from this group's left (or top) edge, giving it a size along that axis.</summary>
    protected static void Place(Node child, int axis, float position, float size)
    {
        var rect = child.Rect!;
        PinToCorner(rect, axis);
        var sizeDelta = rect.SizeDelta;
        if (axis == 0) sizeDelta.X = size;
        else sizeDelta.Y = size;
        rect.SizeDelta = sizeDelta;
        Move(rect, axis, position, size);
    }

    /// <summary>Puts a child's left (or top) edge at a distance from this group's left (or top) edge, keeping its size.</summary>
    protected static void Place(Node child, int axis, float position)
    {
        var rect = child.Rect!;
        var size = ChildSize(child, axis);
        PinToCorner(rect, axis);
        var sizeDelta = rect.SizeDelta;
        if (axis == 0) sizeDelta.X = size;
        else sizeDelta.Y = size;
        rect.SizeDelta = sizeDelta;
        Move(rect, axis, position, size);
    }

    // Anchors at the parent's left edge across, or its top edge down, so positions count from there.
    static void PinToCorner(RectBox rect, int axis)
    {
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        if (axis == 0) { min.X = 0; max.X = 0; }
        else { min.Y = 1; max.Y = 1; }
        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }

    static void Move(RectBox rect, int axis, float position, float size)
    {
        var anchored = rect.AnchoredPosition;
        if (axis == 0) anchored.X = position + size * rect.Pivot.X;
        else anchored.Y = -(position + size * (1 - rect.Pivot.Y));
        rect.AnchoredPosition = anchored;
    }

    int IWatchedLayout.ComputeSignature()
    {
        var hash = new HashCode();
        hash.Add(Node.Rect?.Size ?? Vector2.Zero);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            hash.Add(child.ActiveSelf);
            hash.Add(child.Rect?.Size ?? Vector2.Zero);
        }
        return hash.ToHashCode();
    }
}
