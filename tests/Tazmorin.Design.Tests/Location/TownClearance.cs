using System.Numerics;
using SkiaSharp;
using Tazmorin.Design.Location;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Design.Tests.Location;

/// <summary>
/// Where a town's props may not stand: on a plot, in front of the building that rises from it, on the road, on a bridge
/// or across the ways its zombies walk.
/// A prop is taken as its whole picture's box, so a tall tree below a plot or a road counts as covering it.
/// </summary>
public static class TownClearance
{
    /// <summary>The plot under a slot, in field units from its centre: half its width, how far it reaches down and up.</summary>
    public static readonly Vector3 Yard = new(0.8f, 0.45f, 0.6f);
    /// <summary>The building over a slot: half its width, how far down and how far up.</summary>
    public static readonly Vector3 Building = new(1.0f, 0.5f, 1.8f);
    /// <summary>A prop whose foot is lower than this above a slot's centre stands in front of its building.</summary>
    public const float InFront = 0.3f;
    /// <summary>Half the road's width, in field units, with a little grass to spare.</summary>
    public const float RoadHalfWidth = 0.25f;
    /// <summary>Half the width kept clear along the zombies' ways, about a walker's half width.</summary>
    public const float WalkwayHalfWidth = 0.22f;

    /// <summary>One line for every prop that stands where it may not.</summary>
    public static List<string> Faults(TownEntry town, ArtLibrary art)
    {
        var faults = new List<string>();
        var road = town.paths.Select(static p => new Vector2(p.x, p.y)).ToList();
        var bridges = town.bridges.Select(b => Box(art, b, 1)).ToList();
        var points = town.zombies?.points ?? [];
        var walks = points.SelectMany((p, i) => p.links.Where(j => j >= 0 && j < points.Count).Select(j => (From: i, A: new Vector2(p.x, p.y), B: new Vector2(points[j].x, points[j].y)))).ToList();
        for (var p = 0; p < town.props.Count; p++)
        {
            var prop = town.props[p];
            var box = Box(art, prop, BuildingDisplayTemplate.BuildingScale);
            var name = $"{town.title}: props[{p}] {prop.art} at ({prop.x}, {prop.y})";
            for (var s = 0; s < town.slots.Count; s++)
            {
                var slot = town.slots[s];
                if (box.IntersectsWith(Around(slot, Yard))) faults.Add($"{name} is on the plot of slot {s}");
                else if (prop.y < slot.y + InFront && box.IntersectsWith(Around(slot, Building))) faults.Add($"{name} stands in front of the building of slot {s}");
            }
            for (var r = 0; r + 1 < road.Count; r++)
                if (Distance(road[r], road[r + 1], box) < RoadHalfWidth)
                {
                    faults.Add($"{name} is on the road by paths[{r}]");
                    break;
                }
            if (bridges.Any(box.IntersectsWith)) faults.Add($"{name} is on a bridge");
            foreach (var walk in walks)
                if (Distance(walk.A, walk.B, box) < WalkwayHalfWidth)
                {
                    faults.Add($"{name} is on the zombies' way from points[{walk.From}]");
                    break;
                }
        }
        return faults;
    }

    /// <summary>A piece's picture in field units, y up (kept in an SKRect whose Top is the lower edge).</summary>
    static SKRect Box(ArtLibrary art, TownPieceEntry piece, float scale)
    {
        var bounds = art.Find(piece.art)?.Bounds ?? SKRect.Empty;
        var k = scale / SpriteVisual.PixelsPerUnit;
        var (left, right) = piece.flip ? (-bounds.Right, -bounds.Left) : (bounds.Left, bounds.Right);
        return new SKRect(piece.x + left * k, piece.y - bounds.Bottom * k, piece.x + right * k, piece.y - bounds.Top * k);
    }

    static SKRect Around(TownSlotEntry slot, Vector3 reach) => new(slot.x - reach.X, slot.y - reach.Y, slot.x + reach.X, slot.y + reach.Z);

    /// <summary>How far a stretch of road's middle line passes from a box; 0 when it crosses it.</summary>
    static float Distance(Vector2 a, Vector2 b, SKRect box)
    {
        if (Inside(a, box) || Inside(b, box)) return 0;
        Vector2[] corners = [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];
        var nearest = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var (c, d) = (corners[i], corners[(i + 1) % corners.Length]);
            if (Crosses(a, b, c, d)) return 0;
            nearest = MathF.Min(nearest, MathF.Min(ToSegment(c, a, b), MathF.Min(ToSegment(a, c, d), ToSegment(b, c, d))));
        }
        return nearest;
    }

    static bool Inside(Vector2 p, SKRect box) => p.X >= box.Left && p.X <= box.Right && p.Y >= box.Top && p.Y <= box.Bottom;

    static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}
