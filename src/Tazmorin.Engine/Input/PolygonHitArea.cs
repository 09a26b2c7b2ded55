using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>An outline the pointer can land on, in the node's own units with y up: the footprint of a building, say.</summary>
public sealed class PolygonHitArea : Component, IHitShape
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public bool BlocksPointer { get; set; } = true;

    protected override void OnCreated() => PointerRouter.For(Stage!);

    public bool Contains(SKPoint local)
    {
        var points = Points;
        if (points.Count < 3) return false;
        var x = local.X;
        var y = -local.Y;
        var inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
