using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>Conversions between a node's own space (y up), the world, the logical screen and the window's pixels, as the renderer places nodes.</summary>
/// <remarks>
/// The world of an interface node is the fixed interface view: units of 192 interface pixels with the origin at the screen's centre.
/// The world of any other node is seen through the main camera. The logical screen is 1080 x 1920 with the origin bottom-left and y up.
/// </remarks>
public static class NodeSpace
{
    static readonly SKMatrix InterfaceToWorld = SKMatrix.CreateScale(1 / ScreenSpace.PixelsPerUnit, 1 / ScreenSpace.PixelsPerUnit);

    /// <summary>Whether the node is drawn in the fixed interface view.</summary>
    public static bool IsInInterface(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n.GetComponent<ScreenSpace>() != null) return true;
        return false;
    }

    /// <summary>From the node's own space to world units.</summary>
    public static SKMatrix LocalToWorld(Node node)
    {
        var m = SKMatrix.Identity;
        for (var n = node; n != null; n = n.Parent)
        {
            m = StageRenderer.LocalMatrix(n).PreConcat(m);
            if (n.GetComponent<ScreenSpace>() != null) return InterfaceToWorld.PreConcat(m);
        }
        return m;
    }

    /// <summary>From one node's own space to another's, through the world they share.</summary>
    public static SKMatrix LocalToLocal(Node from, Node to) =>
        LocalToWorld(to).TryInvert(out var inverse) ? inverse.PreConcat(LocalToWorld(from)) : SKMatrix.Identity;

    /// <summary>From the node's own space to the window's pixels, by the viewport of the last drawing.</summary>
    public static SKMatrix LocalToDevice(Node node)
    {
        var stage = node.Stage ?? Stage.Current;
        var viewport = PointerRouter.ViewportOf(stage);
        var m = SKMatrix.Identity;
        for (var n = node; n != null; n = n.Parent)
        {
            m = StageRenderer.LocalMatrix(n).PreConcat(m);
            if (n.GetComponent<ScreenSpace>() != null) return StageRenderer.ScreenView(viewport).PreConcat(m);
        }
        return StageRenderer.WorldView(Camera.Main(stage), viewport).PreConcat(m);
    }

    public static Vector3 WorldPosition(Node node)
    {
        var p = LocalToWorld(node).MapPoint(0, 0);
        return new Vector3(p.X, p.Y, node.LocalPosition.Z);
    }

    /// <summary>Moves the node so that its origin (the pivot of a rectangle) stands at a world point.</summary>
    public static void SetWorldPosition(Node node, Vector3 world)
    {
        var parentToWorld = node.GetComponent<ScreenSpace>() != null ? InterfaceToWorld : node.Parent != null ? LocalToWorld(node.Parent) : SKMatrix.Identity;
        if (!parentToWorld.TryInvert(out var worldToParent)) return;
        var local = worldToParent.MapPoint(world.X, world.Y);
        if (node.Rect != null)
            node.Rect.AnchoredPosition += new Vector2(local.X, local.Y) - node.Rect.LocalPivotPosition;
        else
            node.LocalPosition = new Vector3(local.X, local.Y, world.Z);
    }

    public static Vector2 WorldToLocal(Node node, Vector3 world) =>
        LocalToWorld(node).TryInvert(out var inverse) ? ToVector(inverse.MapPoint(world.X, world.Y)) : Vector2.Zero;

    public static Vector3 LocalToWorldPoint(Node node, Vector2 local)
    {
        var p = LocalToWorld(node).MapPoint(local.X, local.Y);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>A logical screen point in the node's own space; false when the node is squashed flat.</summary>
    public static bool ScreenToLocal(Node node, Vector2 screen, out Vector2 local)
    {
        var device = PointerRouter.ViewportOf(node.Stage ?? Stage.Current).ScreenToDevice(screen);
        if (!LocalToDevice(node).TryInvert(out var inverse))
        {
            local = default;
            return false;
        }
        local = ToVector(inverse.MapPoint(device.X, device.Y));
        return true;
    }

    public static Vector2 LocalToScreen(Node node, Vector2 local)
    {
        var device = LocalToDevice(node).MapPoint(local.X, local.Y);
        return PointerRouter.ViewportOf(node.Stage ?? Stage.Current).DeviceToScreen(ToVector(device));
    }

    static Vector2 ToVector(SKPoint p) => new(p.X, p.Y);
}
