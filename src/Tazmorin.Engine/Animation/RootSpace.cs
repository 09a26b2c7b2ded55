using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>Conversions between a node's own space and the space of its tree: world units for world nodes, interface pixels below a <see cref="ScreenSpace"/> node. Both have y up.</summary>
public static class RootSpace
{
    /// <summary>The matrix from the node's own space (y up) to its root space.</summary>
    public static SKMatrix Matrix(Node node)
    {
        var m = SKMatrix.Identity;
        for (var n = node; n != null; n = n.Parent)
        {
            m = StageRenderer.LocalMatrix(n).PreConcat(m);
            if (n.GetComponent<ScreenSpace>() != null) break;
        }
        return m;
    }

    /// <summary>The node's origin (its pivot, for interface nodes) in root space.</summary>
    public static Vector2 Position(Node node)
    {
        var p = Matrix(node).MapPoint(0, 0);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A root-space point in the node's own space.</summary>
    public static Vector2 ToLocal(Node node, Vector2 point)
    {
        if (!Matrix(node).TryInvert(out var inverse)) return Vector2.Zero;
        var p = inverse.MapPoint(point.X, point.Y);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A point of the node's own space in root space.</summary>
    public static Vector2 ToRoot(Node node, Vector2 point)
    {
        var p = Matrix(node).MapPoint(point.X, point.Y);
        return new Vector2(p.X, p.Y);
    }
}
