using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>Geometry of interface rectangles: their world corners, points of the screen inside them, and overlaps.</summary>
public static class RectHelpers
{
    /// <summary>Writes the rectangle's four world corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public static void GetWorldCorners(Node node, Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var (min, max) = node.Rect?.LocalBounds ?? (Vector2.Zero, Vector2.Zero);
        var m = NodeSpace.LocalToWorld(node);
        corners[0] = Map(m, min.X, min.Y);
        corners[1] = Map(m, min.X, max.Y);
        corners[2] = Map(m, max.X, max.Y);
        corners[3] = Map(m, max.X, min.Y);
    }

    /// <summary>The smallest world rectangle around the node's rectangle, normalised.</summary>
    public static Rectangle GetWorldBounds(Node node)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(node, c);
        var min = Vector2.Min(Vector2.Min(Flat(c[0]), Flat(c[1])), Vector2.Min(Flat(c[2]), Flat(c[3])));
        var max = Vector2.Max(Vector2.Max(Flat(c[0]), Flat(c[1])), Vector2.Max(Flat(c[2]), Flat(c[3])));
        return Rectangle.FromMinMax(min, max);
    }

    /// <summary>A logical screen point in the rectangle's own space (y up, origin at its pivot); false when it cannot be mapped.</summary>
    public static bool ScreenPointToLocalPointInRectangle(Node node, Vector2 screen, out Vector2 local) => NodeSpace.ScreenToLocal(node, screen, out local);

    public static bool RectangleContainsScreenPoint(Node node, Vector2 screen)
    {
        if (node.Rect == null || !NodeSpace.ScreenToLocal(node, screen, out var local)) return false;
        var (min, max) = node.Rect.LocalBounds;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Whether two nodes' rectangles share some area in the world; touching edges do not count.</summary>
    public static bool Overlaps(Node a, Node b) => GetWorldBounds(a).Overlaps(GetWorldBounds(b));

    static Vector3 Map(SkiaSharp.SKMatrix m, float x, float y)
    {
        var p = m.MapPoint(x, y);
        return new Vector3(p.X, p.Y, 0);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
