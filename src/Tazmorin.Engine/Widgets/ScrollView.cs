using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A dragged or wheeled view onto a larger content node, clipped by its viewport, that coasts on after a flick.</summary>
/// <remarks>
/// The content is a rectangle placed in the viewport (usually its child); scrolling moves its anchored position.
/// The viewport gets a <see cref="RectMask"/> and a <see cref="HitArea"/> when it has none, so the gaps between items can be dragged too.
/// </remarks>
public class ScrollView : Component, IDragPressHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The share of its speed that coasting content keeps after one second.</summary>
    public const float DefaultDecelerationRate = 0.135f;
    /// <summary>About how long, in seconds, content pulled past an end takes to spring back.</summary>
    public const float DefaultElasticity = 0.1f;
    /// <summary>Interface pixels scrolled by one notch of the wheel.</summary>
    public const float DefaultWheelStep = 96f;
    /// <summary>Interface pixels per second below which coasting stops.</summary>
    public const float StopSpeed = 1f;
    /// <summary>Interface pixels from its resting place at which springing content is settled there.</summary>
    public const float SettleDistance = 0.5f;
    /// <summary>Interface pixels past an end that count as at the end, so rounding never keeps content moving.</summary>
    const float EdgeTolerance = 1e-3f;
    /// <summary>How quickly, per second, the measured speed follows the finger during a drag.</summary>
    public const float DragSpeedFollow = 10f;
    /// <summary>How stiffly content pulled past an end resists: the larger, the sooner it stops following the finger.</summary>
    public const float RubberStiffness = 0.55f;

    Vector2 viewMin, viewMax, contentMin, contentMax;
    Vector2 dragStartPointer, dragStartContent, lastPosition;

    public required Node Content { get; init; }
    /// <summary>The clipping window; the scroll view's own node when not set.</summary>
    public Node? ViewportNode { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    public float Elasticity { get; set; } = DefaultElasticity;
    /// <summary>Whether the content coasts on after it is let go.</summary>
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = DefaultDecelerationRate;
    public float WheelStep { get; set; } = DefaultWheelStep;

    /// <summary>Current scrolling speed in interface pixels per second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    protected void RaiseValueChanged() => ValueChanged?.Invoke(NormalizedPosition);

    public Node View => ViewportNode ?? Node;

    protected override void OnCreated()
    {
        if (View.GetComponent<RectMask>() == null) View.AddComponent(new RectMask());
        if (View.GetComponent<IHitShape>() == null) View.AddComponent(new HitArea());
        lastPosition = ContentPosition;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    /// <summary>Stops coasting and springing at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    Vector2 ContentPosition => Content.Rect?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>Where the content stands, 0..1 on each axis (0 = left / bottom), as far as it can move.</summary>
    public virtual Vector2 NormalizedPosition
    {
        get
        {
            Measure();
            return new Vector2(AxisPosition(0), AxisPosition(1));
        }
        set
        {
            if (Content.Rect == null) return;
            Measure();
            var pos = ContentPosition;
            if (Horizontal) pos.X += AxisShift(0, value.X);
            if (Vertical) pos.Y += AxisShift(1, value.Y);
            MoveContent(pos);
        }
    }

    public float HorizontalNormalizedPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }
    public float VerticalNormalizedPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    float AxisPosition(int axis)
    {
        var spare = Get(contentMax - contentMin, axis) - Get(viewMax - viewMin, axis);
        if (spare <= 0) return Get(viewMin, axis) > Get(contentMin, axis) ? 1 : 0;
        return (Get(viewMin, axis) - Get(contentMin, axis)) / spare;
    }

    float AxisShift(int axis, float normalized)
    {
        var spare = Get(contentMax - contentMin, axis) - Get(viewMax - viewMin, axis);
        var wantedMin = Get(viewMin, axis) - Math.Clamp(normalized, 0, 1) * spare;
        return wantedMin - Get(contentMin, axis);
    }

    // ---- space ----

    /// <summary>A logical screen point in the scroll view's own space.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local) => NodeSpace.ScreenToLocal(Node, screen, out local);
    public Vector2 LocalToScreen(Vector2 local) => NodeSpace.LocalToScreen(Node, local);
    public Vector2 WorldToLocal(Vector3 world) => NodeSpace.WorldToLocal(Node, world);
    public Vector3 LocalToWorld(Vector2 local) => NodeSpace.LocalToWorldPoint(Node, local);

    /// <summary>Takes the viewport's rectangle and the content's, in the viewport's space; content smaller than the view is counted as the view's size.</summary>
    void Measure()
    {
        (viewMin, viewMax) = View.Rect?.LocalBounds ?? (Vector2.Zero, Vector2.Zero);
        if (Content.Rect == null)
        {
            (contentMin, contentMax) = (viewMin, viewMax);
            return;
        }
        var (min, max) = Content.Rect.LocalBounds;
        var m = Content.Parent == View ? StageRenderer.LocalMatrix(Content) : NodeSpace.LocalToLocal(Content, View);
        var a = m.MapPoint(min.X, min.Y);
        var b = m.MapPoint(max.X, max.Y);
        contentMin = new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        contentMax = new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var extra = Vector2.Max(Vector2.Zero, (viewMax - viewMin) - (contentMax - contentMin));
        var pivot = Content.Rect.Pivot;
        contentMin -= extra * pivot;
        contentMax += extra * (Vector2.One - pivot);
    }

    /// <summary>How far the content, moved by a delta, would need to go back to lie within its ends.</summary>
    Vector2 OutOfBounds(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted) return Vector2.Zero;
        var min = contentMin + delta;
        var max = contentMax + delta;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (min.X > viewMin.X) offset.X = viewMin.X - min.X;
            else if (max.X < viewMax.X) offset.X = viewMax.X - max.X;
        }
        if (Vertical)
        {
            if (max.Y < viewMax.Y) offset.Y = viewMax.Y - max.Y;
            else if (min.Y > viewMin.Y) offset.Y = viewMin.Y - min.Y;
        }
        if (MathF.Abs(offset.X) < EdgeTolerance) offset.X = 0;
        if (MathF.Abs(offset.Y) < EdgeTolerance) offset.Y = 0;
        return offset;
    }

    void MoveContent(Vector2 position)
    {
        if (Content.Rect == null) return;
        var current = ContentPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.Rect.AnchoredPosition = position;
        Measure();
        RaiseValueChanged();
    }

    // ---- pointer ----

    public void OnDragPress(PointerEventData data) => StopMovement();

    public void OnBeginDrag(PointerEventData data)
    {
        if (Content.Rect == null || !ScreenToLocal(data.PressPosition, out dragStartPointer)) return;
        dragStartPointer = ToView(dragStartPointer);
        dragStartContent = ContentPosition;
        IsDragging = true;
        StopMovement();
        Measure();
    }

    public void OnDrag(PointerEventData data)
    {
        if (!IsDragging || !ScreenToLocal(data.Position, out var local)) return;
        Measure();
        var position = dragStartContent + ToView(local) - dragStartPointer;
        var offset = OutOfBounds(position - ContentPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var viewSize = viewMax - viewMin;
            if (offset.X != 0) position.X -= Rubber(offset.X, viewSize.X);
            if (offset.Y != 0) position.Y -= Rubber(offset.Y, viewSize.Y);
        }
        MoveContent(position);
    }

    public void OnEndDrag(PointerEventData data) => IsDragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (Content.Rect == null) return;
        StopMovement();
        Measure();
        var step = data.ScrollDelta * WheelStep;
        var position = ContentPosition;
        // Turning the wheel away shows what lies above (or, in a sideways list, to the left).
        if (Vertical) position.Y -= step;
        else if (Horizontal) position.X += step;
        position += OutOfBounds(position - ContentPosition);
        MoveContent(position);
    }

    // The pointer in the scroll view's space, taken into the viewport's space.
    Vector2 ToView(Vector2 local)
    {
        if (View == Node) return local;
        var p = NodeSpace.LocalToLocal(Node, View).MapPoint(local.X, local.Y);
        return new Vector2(p.X, p.Y);
    }

    static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? overStretch : (1 - 1 / (MathF.Abs(overStretch) * RubberStiffness / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    // ---- coasting and springing ----

    protected override void OnLateFrame()
    {
        var dt = Stage?.Clock.DeltaTime ?? 0;
        if (dt <= 0 || Content.Rect == null) return;
        Measure();
        var position = ContentPosition;
        if (!IsDragging)
        {
            var offset = OutOfBounds(Vector2.Zero);
            if (offset != Vector2.Zero || Velocity != Vector2.Zero)
            {
                var velocity = Velocity;
                for (var axis = 0; axis < 2; axis++) Coast(axis, dt, Get(offset, axis), ref position, ref velocity);
                Velocity = velocity;
                if (Movement == ScrollMovement.Clamped) position += OutOfBounds(position - ContentPosition);
                MoveContent(position);
            }
        }
        else if (Inertia)
        {
            var measured = (position - lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Clamp(dt * DragSpeedFollow, 0, 1));
        }
        lastPosition = ContentPosition;
    }

    void Coast(int axis, float dt, float offset, ref Vector2 position, ref Vector2 velocity)
    {
        var pos = Get(position, axis);
        var speed = Get(velocity, axis);
        if (Movement == ScrollMovement.Elastic && offset != 0)
        {
            if (MathF.Abs(offset) <= SettleDistance) { pos += offset; speed = 0; }
            else pos = Spring(pos, pos + offset, ref speed, Math.Max(Elasticity, 1e-3f), dt);
        }
        else if (Inertia)
        {
            speed *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(speed) < StopSpeed) speed = 0;
            pos += speed * dt;
        }
        else
        {
            speed = 0;
        }
        Set(ref position, axis, pos);
        Set(ref velocity, axis, speed);
    }

    /// <summary>A critically damped spring from a value toward a target, taking about <paramref name="time"/> seconds.</summary>
    static float Spring(float from, float to, ref float speed, float time, float dt)
    {
        var omega = 2 / time;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var result = to + (change + temp) * decay;
        // Never spring past the target.
        if (to - from > 0 == result > to) { result = to; speed = 0; }
        return result;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
