using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Input;

/// <summary>A stage with one full-screen interface root, driven by pointer events in interface pixels (origin at the centre, y up) on a 540 x 960 window.</summary>
public sealed class InterfaceFixture : IDisposable
{
    public const double FrameTime = 1 / 60.0;
    static readonly Viewport Window = new(540, 960);

    public InterfaceFixture()
    {
        Stage = new Stage(new StageOptions { Seed = 1, Log = Log });
        Screen = new Node("Screen");
        Screen.AddComponent(new ScreenSpace());
        Screen.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        Stage.Add(Screen);
        Router = PointerRouter.For(Stage);
    }

    public Stage Stage { get; }
    public Node Screen { get; }
    public PointerRouter Router { get; }
    public MemoryLogSink Log { get; } = new();

    /// <summary>A rectangle centred at a point of its parent's centre, in interface pixels.</summary>
    public static Node Box(string name, Node parent, float x, float y, float width, float height)
    {
        var node = new Node(name);
        node.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(width, height), new Vector2(x, y));
        parent.AddChild(node);
        return node;
    }

    public static Vector2 Device(float x, float y) => Window.ScreenToDevice(new Vector2(x + ScreenSpace.Width / 2, y + ScreenSpace.Height / 2));

    /// <summary>Records the hit areas as drawn now, then runs a frame that takes the posted input.</summary>
    public void Frame()
    {
        Stage.Renderer.Render(null, Window);
        Stage.Step(FrameTime);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    public void Press(float x, float y)
    {
        Stage.Input.PointerDown(Device(x, y));
        Frame();
    }

    public void MoveTo(float x, float y)
    {
        Stage.Input.PointerMove(Device(x, y));
        Frame();
    }

    public void Release(float x, float y)
    {
        Stage.Input.PointerUp(Device(x, y));
        Frame();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>Presses, moves in even steps of one frame each, and releases at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Press(from.X, from.Y);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTo(p.X, p.Y);
        }
        Release(to.X, to.Y);
    }

    public void Wheel(float x, float y, float notches)
    {
        Stage.Input.Wheel(Device(x, y), notches);
        Frame();
    }

    public void Dispose() => Stage.Dispose();
}
