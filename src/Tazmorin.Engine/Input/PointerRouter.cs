using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>Turns the posted pointer events into presses, releases, clicks, hovers, drags and wheel turns on the hit areas drawn last frame.</summary>
/// <remarks>
/// A hit lands on the topmost hit area under the pointer (the last drawn, inside the clip it was drawn in). Each event goes to the
/// components of the nearest node, from the hit node up, that handles it. The left mouse button stands for the one finger there is.
/// </remarks>
public sealed class PointerRouter : IStageSystem
{
    /// <summary>Runs before the frame hooks, so that components see this frame's input.</summary>
    public const int RouterOrder = -1000;
    /// <summary>How far, in interface pixels, the pointer may move from its press before the press becomes a drag and no longer clicks.</summary>
    public const float DragThreshold = 20f;

    static readonly Viewport FallbackViewport = new((int)ScreenSpace.Width, (int)ScreenSpace.Height);

    readonly Stage stage;
    readonly PointerEventData data = new();
    // The hovered node with its ancestors, deepest first; the second list is the last frame's, kept to reuse.
    List<Node> hovered = [], nextHovered = [];
    Node? pressClickNode;
    bool hasPointer;

    sealed class Slot
    {
        public PointerRouter? Router;
    }

    PointerRouter(Stage stage) => this.stage = stage;

    /// <summary>The router of a stage, made on first use and joined to the stage's systems at its next frame phase.</summary>
    public static PointerRouter For(Stage stage)
    {
        var slot = stage.Statics.Get<Slot>();
        if (slot.Router != null) return slot.Router;
        var made = slot.Router = new PointerRouter(stage);
        stage.AddSystem(made);
        return made;
    }

    public int Order => RouterOrder;

    /// <summary>The pointer's state as handlers last saw it.</summary>
    public PointerEventData Pointer => data;

    /// <summary>Where the pointer is, in logical screen pixels.</summary>
    public Vector2 PointerPosition => data.Position;
    public bool IsPrimaryDown => data.IsPressed;
    public bool PrimaryPressedThisFrame { get; private set; }
    public bool PrimaryReleasedThisFrame { get; private set; }
    public bool IsDragging => data.IsDragging;

    /// <summary>There is a mouse, not a touch screen: one pointer, which counts as a touch while its button is held.</summary>
    public bool TouchSupported => false;
    public int TouchCount => data.IsPressed ? 1 : 0;

    /// <summary>The screen position of a touch, 0 being the first.</summary>
    public Vector2 GetTouchPosition(int index) =>
        index >= 0 && index < TouchCount ? data.Position : throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {TouchCount} touches.");

    /// <summary>The topmost node under the pointer, or none.</summary>
    public Node? HoveredNode => data.HoveredNode;

    /// <summary>Whether an interface hit area lies under the pointer, so world input can leave the tap to the interface.</summary>
    public bool IsPointerOverInterface => hasPointer && IsOverInterface(data.DevicePosition);

    /// <summary>Whether an interface hit area lies under a device point.</summary>
    public bool IsOverInterface(Vector2 device)
    {
        var hits = stage.Renderer.Hits;
        var point = new SKPoint(device.X, device.Y);
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            var hit = hits[i];
            if (IsLive(hit) && IsInInterface(hit.Node) && hit.Contains(point)) return true;
        }
        return false;
    }

    /// <summary>The topmost live hit area under a device point, or none.</summary>
    public Node? HitTest(Vector2 device)
    {
        var hits = stage.Renderer.Hits;
        var point = new SKPoint(device.X, device.Y);
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            var hit = hits[i];
            if (IsLive(hit) && hit.Contains(point))
                return hit.Shape is HitArea { StandsFor: { IsDestroyed: false } owner } ? owner : hit.Node;
        }
        return null;
    }

    /// <summary>A device point in logical screen pixels, by the viewport of the last drawing.</summary>
    public Vector2 DeviceToScreen(Vector2 device) => ViewportOf(stage).DeviceToScreen(device);

    public static Viewport ViewportOf(Stage stage) => stage.Renderer.Viewport.DeviceWidth > 0 ? stage.Renderer.Viewport : FallbackViewport;

    public void Update()
    {
        PrimaryPressedThisFrame = false;
        PrimaryReleasedThisFrame = false;
        while (stage.Input.TryTake(out var e))
        {
            switch (e.Kind)
            {
                case InputState.Kind.Move: Move(e.Position); break;
                case InputState.Kind.Down: Press(e.Position); break;
                case InputState.Kind.Up: Release(e.Position); break;
                case InputState.Kind.Wheel: Wheel(e.Position, e.Wheel); break;
            }
        }
        // Content may have moved under a pointer that stood still.
        if (hasPointer) Hover(HitTest(data.DevicePosition));
    }

    void Locate(Vector2 device)
    {
        var screen = DeviceToScreen(device);
        data.Delta = hasPointer ? screen - data.Position : Vector2.Zero;
        data.DevicePosition = device;
        data.Position = screen;
        data.ClearUse();
        hasPointer = true;
    }

    void Move(Vector2 device)
    {
        Locate(device);
        Hover(HitTest(device));
        if (!data.IsPressed) return;
        if (!data.MovedPastThreshold && Vector2.Distance(data.Position, data.PressPosition) >= DragThreshold)
        {
            data.MovedPastThreshold = true;
            if (data.DragHandler != null) BeginDrag();
        }
        if (data.IsDragging) Send<IDragHandler>(data.DragHandler, static (h, d) => h.OnDrag(d));
    }

    void BeginDrag()
    {
        data.IsDragging = true;
        // The pressed control lets go once the press has become someone else's drag.
        if (data.PressHandler != null && data.PressHandler != data.DragHandler)
        {
            Send<IPointerUpHandler>(data.PressHandler, static (h, d) => h.OnPointerUp(d));
            data.PressHandler = null;
        }
        Send<IBeginDragHandler>(data.DragHandler, static (h, d) => h.OnBeginDrag(d));
    }

    void Press(Vector2 device)
    {
        if (data.IsPressed) Release(device);
        Locate(device);
        var hit = HitTest(device);
        Hover(hit);
        data.IsPressed = true;
        data.IsDragging = false;
        data.MovedPastThreshold = false;
        data.PressPosition = data.Position;
        data.PressDevicePosition = device;
        data.PressTime = stage.Clock.Time;
        data.PressedNode = hit;
        PrimaryPressedThisFrame = true;

        var down = FindHandler<IPointerDownHandler>(hit);
        pressClickNode = FindHandler<IPointerClickHandler>(hit);
        data.PressHandler = down ?? pressClickNode;
        data.DragHandler = FindHandler<IBeginDragHandler>(hit);
        Send<IPointerDownHandler>(down, static (h, d) => h.OnPointerDown(d));
        Send<IDragPressHandler>(data.DragHandler, static (h, d) => h.OnDragPress(d));
    }

    void Release(Vector2 device)
    {
        Locate(device);
        var hit = HitTest(device);
        if (data.IsPressed)
        {
            PrimaryReleasedThisFrame = true;
            data.IsPressed = false;
            Send<IPointerUpHandler>(data.PressHandler, static (h, d) => h.OnPointerUp(d));
            var click = FindHandler<IPointerClickHandler>(hit);
            if (!data.MovedPastThreshold && click != null && click == pressClickNode)
                Send<IPointerClickHandler>(click, static (h, d) => h.OnPointerClick(d));
            if (data.IsDragging) Send<IEndDragHandler>(data.DragHandler, static (h, d) => h.OnEndDrag(d));
            data.IsDragging = false;
            data.PressHandler = null;
            data.DragHandler = null;
            data.PressedNode = null;
            pressClickNode = null;
        }
        Hover(hit);
    }

    void Wheel(Vector2 device, float amount)
    {
        Locate(device);
        data.ScrollDelta = amount;
        Send<IScrollHandler>(FindHandler<IScrollHandler>(HitTest(device)), static (h, d) => h.OnScroll(d));
        data.ScrollDelta = 0;
    }

    void Hover(Node? now)
    {
        if (data.HoveredNode == now) return;
        data.HoveredNode = now;
        (hovered, nextHovered) = (nextHovered, hovered);
        hovered.Clear();
        for (var n = now; n != null; n = n.Parent) hovered.Add(n);
        // Leave what is no longer under the pointer, then enter what newly is; deepest first both times.
        foreach (var n in nextHovered)
            if (!hovered.Contains(n)) Send<IPointerExitHandler>(n, static (h, d) => h.OnPointerExit(d));
        foreach (var n in hovered)
            if (!nextHovered.Contains(n)) Send<IPointerEnterHandler>(n, static (h, d) => h.OnPointerEnter(d));
    }

    static Node? FindHandler<T>(Node? from) where T : class
    {
        for (var n = from; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return n;
        }
        return null;
    }

    void Send<T>(Node? node, Action<T, PointerEventData> call) where T : class
    {
        if (node == null || node.IsDestroyed) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try { call(handler, data); }
            catch (Exception e) { stage.ReportError($"Exception in {handler} handling the pointer", e); }
        }
    }

    static bool IsLive(in HitEntry hit) =>
        hit.Node.ActiveInHierarchy && hit.Shape.BlocksPointer && (hit.Shape is not Component c || c.IsActiveAndEnabled);

    static bool IsInInterface(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n.GetComponent<ScreenSpace>() != null) return true;
        return false;
    }
}
