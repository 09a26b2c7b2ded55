using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Scene;

/// <summary>The anchored rectangle of an interface node, in interface pixels with y up, relative to its parent's rectangle.</summary>
/// <remarks>
/// The size is (anchorMax - anchorMin) x the parent's size + <see cref="SizeDelta"/>; the pivot sits at the anchors'
/// reference point (the anchors lerped by the pivot) plus <see cref="AnchoredPosition"/>. A parent without a rectangle counts as an empty one at its origin.
/// </remarks>
public sealed class RectBox
{
    readonly Node node;
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta = new(100);
    // The size, worked out on the first read after a change to this rectangle's anchors or size, or to any rectangle it stands in.
    Vector2 size;
    bool sizeKnown;

    internal RectBox(Node node) => this.node = node;

    public Vector2 AnchorMin { get => anchorMin; set { if (Set(ref anchorMin, value)) SizeChanged(); } }
    public Vector2 AnchorMax { get => anchorMax; set { if (Set(ref anchorMax, value)) SizeChanged(); } }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }
    public Vector2 SizeDelta { get => sizeDelta; set { if (Set(ref sizeDelta, value)) SizeChanged(); } }

    bool Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return false;
        field = value;
        node.Touch();
        for (var i = 0; i < node.ChildCount; i++) node.GetChild(i).Touch();
        return true;
    }

    /// <summary>Forgets this rectangle's size and that of the rectangles standing in it, down to those already forgotten (whose own stand forgotten too).</summary>
    internal void SizeChanged()
    {
        sizeKnown = false;
        for (var i = 0; i < node.ChildCount; i++)
            if (node.GetChild(i).Rect is { sizeKnown: true } child) child.SizeChanged();
    }

    RectBox? ParentRect => node.Parent?.Rect;

    /// <summary>Width and height in interface pixels.</summary>
    public Vector2 Size
    {
        get
        {
            if (sizeKnown) return size;
            var parentSize = ParentRect?.Size ?? Vector2.Zero;
            size = (anchorMax - anchorMin) * parentSize + sizeDelta;
            sizeKnown = true;
            return size;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Sets the size along the axes whose anchors are together, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        SizeDelta = size - (anchorMax - anchorMin) * parentSize;
    }

    public void SetWidth(float width) => SetSize(new Vector2(width, Size.Y));
    public void SetHeight(float height) => SetSize(new Vector2(Size.X, height));

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector2 LocalPivotPosition
    {
        get
        {
            var parent = ParentRect;
            if (parent == null) return anchoredPosition;
            var pSize = parent.Size;
            var pMin = -parent.Pivot * pSize;
            var reference = pMin + Vector2.Lerp(anchorMin, anchorMax, pivot) * pSize;
            return reference + anchoredPosition;
        }
    }

    /// <summary>The rectangle in the node's own space, y up: from -pivot x size to (1 - pivot) x size.</summary>
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            var size = Size;
            var min = -pivot * size;
            return (min, min + size);
        }
    }

    /// <summary>The rectangle as drawn: in the node's own space with y pointing down (the drawing convention).</summary>
    public SKRect DrawRect
    {
        get
        {
            var (min, max) = LocalBounds;
            return new SKRect(min.X, -max.Y, max.X, -min.Y);
        }
    }

    /// <summary>Stretches the node over its whole parent, with optional insets (left, bottom, right, top).</summary>
    public RectBox Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Anchors the node at a point of the parent (0..1 each way), with its pivot there, at an offset and size.</summary>
    public RectBox Anchor(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivotAt = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivotAt ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }
}
