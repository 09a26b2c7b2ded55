using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A dragged or wheeled view onto a larger content node, clipped by its viewport, with inertia.</summary>
public class ScrollView : Component
{
    public required Node Content { get; init; }
    /// <summary>The clipping window; the scroll view's own node when not set.</summary>
    public Node? ViewportNode { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Current scrolling speed in interface pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    protected void RaiseValueChanged() => ValueChanged?.Invoke(NormalizedPosition);

    Node View => ViewportNode ?? Node;

    /// <summary>Where the content stands, 0..1 on each axis (0 = left / bottom), as far as it can move.</summary>
    public virtual Vector2 NormalizedPosition
    {
        get
        {
            var (viewSize, contentSize, offset) = Measure();
            float Axis(float view, float content, float off) => content - view <= 0 ? 0 : Math.Clamp(off / (content - view), 0, 1);
            return new Vector2(Axis(viewSize.X, contentSize.X, -offset.X), 1 - Axis(viewSize.Y, contentSize.Y, offset.Y));
        }
        set
        {
            if (Content.Rect == null) return;
            var (viewSize, contentSize, _) = Measure();
            var pos = Content.Rect.AnchoredPosition;
            if (Horizontal) pos.X = -Math.Max(0, contentSize.X - viewSize.X) * Math.Clamp(value.X, 0, 1);
            if (Vertical) pos.Y = Math.Max(0, contentSize.Y - viewSize.Y) * (1 - Math.Clamp(value.Y, 0, 1));
            Content.Rect.AnchoredPosition = pos;
            RaiseValueChanged();
        }
    }

    (Vector2 View, Vector2 Content, Vector2 Offset) Measure() =>
        (View.Rect?.Size ?? Vector2.Zero, Content.Rect?.Size ?? Vector2.Zero, Content.Rect?.AnchoredPosition ?? Vector2.Zero);
}
