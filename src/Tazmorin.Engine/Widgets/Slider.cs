using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A value between a minimum and a maximum, shown by a fill and a handle, and set by pressing or dragging along its track.</summary>
/// <remarks>The fill is stretched from the track's start to the value; the handle's anchors stand at the value. Both are optional.</remarks>
public class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    float minValue, maxValue = 1, value;
    bool wholeNumbers;

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, notify: true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, notify: true); } }
    /// <summary>Whether the value is kept to whole numbers.</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, notify: true); } }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    /// <summary>Whether the player may change the value; the owner always may.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public Node? Fill { get; set; }
    /// <summary>Anchored at the value inside its parent.</summary>
    public Node? Handle { get; set; }
    /// <summary>The rectangle along which the pointer sets the value: the handle's parent, else the fill's, else the slider's own.</summary>
    public Node? Track { get; set; }

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? ValueChanged;

    public float Value { get => value; set => Set(value, notify: true); }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0 : Math.Clamp((value - minValue) / (maxValue - minValue), 0, 1);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0, 1);
    }

    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
    int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    protected override void OnCreated()
    {
        if (Node.GetComponent<IHitShape>() == null) Node.AddComponent(new HitArea());
        ShowValue();
    }

    void Set(float v, bool notify)
    {
        var lo = Math.Min(minValue, maxValue);
        var hi = Math.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        if (v == value) { ShowValue(); return; }
        value = v;
        ShowValue();
        if (notify) ValueChanged?.Invoke(v);
    }

    void ShowValue()
    {
        var n = NormalizedValue;
        var axis = Axis;
        if (Fill?.Rect is { } fill)
        {
            var min = fill.AnchorMin;
            var max = fill.AnchorMax;
            SetAxis(ref min, axis, Reversed ? 1 - n : 0);
            SetAxis(ref max, axis, Reversed ? 1 : n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (Handle?.Rect is { } handle)
        {
            var min = handle.AnchorMin;
            var max = handle.AnchorMax;
            SetAxis(ref min, axis, Reversed ? 1 - n : n);
            SetAxis(ref max, axis, Reversed ? 1 - n : n);
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    public void OnPointerDown(PointerEventData data) => FollowPointer(data);
    public void OnBeginDrag(PointerEventData data) => FollowPointer(data);
    public void OnDrag(PointerEventData data) => FollowPointer(data);

    void FollowPointer(PointerEventData data)
    {
        if (!Interactable) return;
        var track = Track ?? Handle?.Parent ?? Fill?.Parent ?? Node;
        if (track.Rect == null || !NodeSpace.ScreenToLocal(track, data.Position, out var local)) return;
        var (min, max) = track.Rect.LocalBounds;
        var axis = Axis;
        var length = axis == 0 ? max.X - min.X : max.Y - min.Y;
        if (length <= 0) return;
        var t = ((axis == 0 ? local.X - min.X : local.Y - min.Y) / length);
        NormalizedValue = Reversed ? 1 - t : t;
    }
}
