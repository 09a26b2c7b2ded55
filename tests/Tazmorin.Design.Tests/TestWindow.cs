using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Design.Tests;

/// <summary>The 540 x 960 window the design tests draw into: its interface root, frames, taps and the folders their games keep.</summary>
public static class TestWindow
{
    public const double Frame = 1 / 60.0;
    public const int Width = 540;
    public const int Height = 960;
    public static readonly Viewport Viewport = new(Width, Height);
    /// <summary>The wall clock's start for the stages that move it by hand.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 28, 12, 0, 0, TimeSpan.Zero);

    /// <summary>An interface root: 1080 x 1920 interface pixels over the whole window.</summary>
    public static Node InterfaceRoot(string name = "Interface")
    {
        var ui = new Node(name);
        ui.AddComponent(new ScreenSpace());
        ui.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
        return ui;
    }

    /// <summary>Draws and runs the frames, so that a tap meets what was last drawn.</summary>
    public static void Step(Stage stage, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            stage.Renderer.Render(null, Viewport);
            stage.Step(Frame);
        }
    }

    /// <summary>The frames that cover the seconds.</summary>
    public static int Frames(double seconds) => (int)Math.Ceiling(seconds / Frame);

    /// <summary>Where a point of the node (its pivot unless given, in its own pixels, y up) shows in the window.</summary>
    public static Vector2 DeviceOf(Stage stage, Node node, Vector2 at = default)
    {
        using (stage.Enter())
        {
            var p = NodeSpace.LocalToDevice(node).MapPoint(at.X, at.Y);
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Presses and releases at a window point, a frame each, as briefly as a finger would.</summary>
    public static void Tap(Stage stage, Vector2 device, bool move = false)
    {
        if (move) stage.Input.PointerMove(device);
        stage.Input.PointerDown(device);
        Step(stage);
        stage.Input.PointerUp(device);
        Step(stage);
    }

    /// <summary>A fresh data folder for one game.</summary>
    public static string NewDataFolder(string prefix) => Directory.CreateTempSubdirectory(prefix).FullName;

    /// <summary>Deletes a game's data folder; one that is still busy is left to the system's clean-up.</summary>
    public static void DeleteDataFolder(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
