using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>What a pointer handler is told: where the pointer is and was pressed, what it pressed, and whether it is dragging.</summary>
/// <remarks>
/// Screen positions are logical screen pixels (1080 x 1920, origin bottom-left, y up), the space of <see cref="Drawing.Camera.ScreenToWorld"/>;
/// device positions are the window's pixels. The router keeps one of these per pointer and reuses it, so handlers read it at once rather than keep it.
/// </remarks>
public sealed class PointerEventData
{
    /// <summary>The pointer now, in device pixels.</summary>
    public Vector2 DevicePosition { get; internal set; }
    /// <summary>The pointer now, in logical screen pixels.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>How far the pointer moved since the event before, in logical screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the current press began, in logical screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }
    public Vector2 PressDevicePosition { get; internal set; }
    /// <summary>Frame time of the current press.</summary>
    public double PressTime { get; internal set; }
    /// <summary>The node whose hit area the press landed on, or none.</summary>
    public Node? PressedNode { get; internal set; }
    /// <summary>The node that took the press (the one that will hear the release), or none.</summary>
    public Node? PressHandler { get; internal set; }
    /// <summary>The node that takes the drag of the current press, or none.</summary>
    public Node? DragHandler { get; internal set; }
    /// <summary>The topmost node under the pointer now, or none.</summary>
    public Node? HoveredNode { get; internal set; }
    public bool IsPressed { get; internal set; }
    public bool IsDragging { get; internal set; }
    /// <summary>Whether the pointer has moved past the drag threshold since the press (then the press no longer clicks).</summary>
    public bool MovedPastThreshold { get; internal set; }
    /// <summary>Wheel notches of a scroll event, positive away from the player (scrolling up).</summary>
    public float ScrollDelta { get; internal set; }
    /// <summary>Set by a handler that has dealt with the event, for those who look afterwards.</summary>
    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;

    internal void ClearUse() => IsUsed = false;
}
