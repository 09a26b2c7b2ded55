using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>The view onto the world: its node's position is the centre of the screen, and <see cref="OrthoSize"/> is half the visible height in units.</summary>
public sealed class Camera : Component
{
    float orthoSize = 5f;

    public float OrthoSize { get => orthoSize; set => orthoSize = Math.Max(0.01f, value); }

    /// <summary>The camera the renderer uses for everything that is not in screen space.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Logical screen pixels kept free along the bottom of the screen (for a banner); the world is drawn in the area above them.</summary>
    public float BottomInset { get => bottomInset; set => bottomInset = Math.Clamp(value, 0, ScreenSpace.Height / 2); }

    float bottomInset;

    /// <summary>Logical screen pixels (1080 x 1920) per world unit at the current size.</summary>
    public float PixelsPerUnit => (ScreenSpace.Height - bottomInset) / 2 / orthoSize;

    /// <summary>The height, in logical screen pixels from the bottom, where the camera's centre is drawn.</summary>
    public float CenterOnScreen => (ScreenSpace.Height + bottomInset) / 2;

    public Vector2 Center => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    /// <summary>A world point as logical screen pixels, origin bottom-left, y up.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(ScreenSpace.Width / 2 + (world.X - Center.X) * ppu, CenterOnScreen + (world.Y - Center.Y) * ppu);
    }

    /// <summary>Logical screen pixels (origin bottom-left, y up) as a world point at depth 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var ppu = PixelsPerUnit;
        return new Vector3(Center.X + (screen.X - ScreenSpace.Width / 2) / ppu, Center.Y + (screen.Y - CenterOnScreen) / ppu, 0);
    }

    /// <summary>The first main camera in tree order that is active and enabled; asked every frame, so it walks the tree without collecting.</summary>
    public static Camera? Main(Stage stage) => FirstMain(stage.Root);

    static Camera? FirstMain(Node node)
    {
        if (!node.ActiveSelf) return null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Camera { IsMain: true, IsActiveAndEnabled: true } camera) return camera;
        for (var i = 0; i < node.ChildCount; i++)
            if (FirstMain(node.GetChild(i)) is { } found) return found;
        return null;
    }
}
