using System.Numerics;

namespace Tazmorin.Engine.Input;

/// <summary>What the host says the player does: pointer moves and presses in device pixels, the wheel and the back key.</summary>
/// <remarks>The host (window or playtest driver) posts events between frames; the pointer router consumes them at the start of the next frame.</remarks>
public sealed class InputState
{
    public enum Kind { Move, Down, Up, Wheel, Back, Key }

    public readonly record struct Event(Kind Kind, Vector2 Position, float Wheel, string? KeyName = null);

    readonly Queue<Event> pending = new();
    readonly HashSet<string> keysThisFrame = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Where the pointer was last seen, in device pixels.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    /// <summary>True during the frame in which the back key was pressed.</summary>
    public bool BackPressedThisFrame { get; internal set; }
    /// <summary>Wheel movement during this frame (positive scrolls up).</summary>
    public float WheelThisFrame { get; internal set; }
    /// <summary>When false (quitting), every posted event is dropped.</summary>
    public bool Listening { get; set; } = true;

    /// <summary>Number of pointers touching: the mouse button counts as one.</summary>
    public int TouchCount => IsPointerDown ? 1 : 0;

    public void PointerMove(Vector2 device) => Post(new Event(Kind.Move, device, 0));
    public void PointerDown(Vector2 device) => Post(new Event(Kind.Down, device, 0));
    public void PointerUp(Vector2 device) => Post(new Event(Kind.Up, device, 0));
    public void Wheel(Vector2 device, float amount) => Post(new Event(Kind.Wheel, device, amount));
    public void Back() => Post(new Event(Kind.Back, PointerPosition, 0));
    /// <summary>A key of the keyboard went down, by its name ("A" to "Z", "Space"...).</summary>
    public void Key(string name) => Post(new Event(Kind.Key, PointerPosition, 0, name));

    /// <summary>Whether the key went down during this frame.</summary>
    public bool WasKeyPressed(string name) => keysThisFrame.Contains(name);

    void Post(Event e)
    {
        if (Listening) pending.Enqueue(e);
    }

    /// <summary>Takes the next posted event, keeping the pointer state in step with it.</summary>
    public bool TryTake(out Event e)
    {
        if (!pending.TryDequeue(out e)) return false;
        switch (e.Kind)
        {
            case Kind.Move: PointerPosition = e.Position; break;
            case Kind.Down: PointerPosition = e.Position; IsPointerDown = true; break;
            case Kind.Up: PointerPosition = e.Position; IsPointerDown = false; break;
            case Kind.Wheel: WheelThisFrame += e.Wheel; break;
            case Kind.Back: BackPressedThisFrame = true; break;
            case Kind.Key: keysThisFrame.Add(e.KeyName ?? ""); break;
        }
        return true;
    }

    public int PendingCount => pending.Count;

    internal void EndFrame()
    {
        BackPressedThisFrame = false;
        WheelThisFrame = 0;
        keysThisFrame.Clear();
    }

    internal void Clear()
    {
        pending.Clear();
        IsPointerDown = false;
    }
}
