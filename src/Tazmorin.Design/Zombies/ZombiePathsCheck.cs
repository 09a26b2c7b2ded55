using System.Numerics;
using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Engine.Drawing;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Design.Zombies;

/// <summary>Proves a town's zombie paths usable: every waypoint on screen and dry, no link through the water, the open waypoints connected whatever is built.</summary>
public static class ZombiePathsCheck
{
    /// <summary>How far from the screen's edges, in world units, a waypoint must keep so that its walkers are seen whole.</summary>
    public const float EdgeMargin = 0.3f;
    public static readonly Vector2 ScreenHalf = new(ScreenSpace.Width / 2f / ScreenSpace.PixelsPerUnit, ScreenSpace.Height / 2f / ScreenSpace.PixelsPerUnit);

    public static void Check(string file, string at, TownEntry town, List<ContentProblem> problems)
    {
        if (town.zombies is not { } paths) return;
        var points = paths.points;
        var water = paths.water.Select(static o => o.Select(static p => new Vector2(p.x, p.y)).ToArray()).ToList();
        for (var w = 0; w < water.Count; w++)
            if (water[w].Length < 3) problems.Add(new ContentProblem(file, $"{at}.water[{w}]", "an outline of water needs three points at least"));
        var limit = (ScreenHalf - new Vector2(EdgeMargin)) / town.scale;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            var here = $"{at}.points[{i}]";
            var p = new Vector2(point.x, point.y);
            if (MathF.Abs(p.X) > limit.X || MathF.Abs(p.Y) > limit.Y) problems.Add(new ContentProblem(file, here, "the waypoint lies off the town's screen"));
            if (water.Any(o => o.Length >= 3 && RiverArea.Inside(o, p))) problems.Add(new ContentProblem(file, here, "the waypoint stands in the water"));
            if (point.opensWith is { } k && (k < 0 || k >= town.slots.Count))
                problems.Add(new ContentProblem(file, here + ".opensWith", $"there is no building {k}; the town has {town.slots.Count}"));
            foreach (var link in point.links)
            {
                if (link < 0 || link >= points.Count || link == i)
                {
                    problems.Add(new ContentProblem(file, here + ".links", $"{link} is not another waypoint of the town"));
                    continue;
                }
                var q = new Vector2(points[link].x, points[link].y);
                if (water.Any(o => o.Length >= 3 && Crosses(o, p, q)))
                    problems.Add(new ContentProblem(file, here + ".links", $"the way to waypoint {link} goes through the water"));
            }
        }
        CheckConnected(file, at, points, problems);
    }

    // The always-open waypoints form one graph with at least one start and a second waypoint to walk to,
    // and every waypoint a building opens links to it directly: so the open ones stay connected in any order of building.
    static void CheckConnected(string file, string at, List<TownWaypointEntry> points, List<ContentProblem> problems)
    {
        var open = Enumerable.Range(0, points.Count).Where(i => points[i].opensWith == null).ToList();
        if (!open.Any(i => points[i].start)) problems.Add(new ContentProblem(file, at + ".points", "no always-open waypoint is a start, so zombies have nowhere to enter"));
        if (open.Count < 2) problems.Add(new ContentProblem(file, at + ".points", "fewer than two waypoints are always open, so a zombie has nowhere to walk"));
        if (open.Count == 0) return;
        var reached = new HashSet<int> { open[0] };
        var queue = new Queue<int>(reached);
        while (queue.TryDequeue(out var i))
            foreach (var j in open)
                if (!reached.Contains(j) && Linked(points, i, j))
                {
                    reached.Add(j);
                    queue.Enqueue(j);
                }
        foreach (var i in open.Where(i => !reached.Contains(i)))
            problems.Add(new ContentProblem(file, $"{at}.points[{i}]", "the waypoint cannot be reached from the rest of the town's paths"));
        for (var i = 0; i < points.Count; i++)
            if (points[i].opensWith != null && !open.Any(j => Linked(points, i, j)))
                problems.Add(new ContentProblem(file, $"{at}.points[{i}]", "a waypoint a building opens must link to a waypoint that is always open"));
    }

    static bool Linked(List<TownWaypointEntry> points, int i, int j) => points[i].links.Contains(j) || points[j].links.Contains(i);

    /// <summary>Whether the segment enters the outline: an end inside it or an edge crossed.</summary>
    public static bool Crosses(Vector2[] outline, Vector2 a, Vector2 b)
    {
        if (RiverArea.Inside(outline, a) || RiverArea.Inside(outline, b)) return true;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
            if (SegmentsCross(a, b, outline[j], outline[i])) return true;
        return false;
    }

    static bool SegmentsCross(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        var d1 = Side(q1, q2, p1);
        var d2 = Side(q1, q2, p2);
        var d3 = Side(p1, p2, q1);
        var d4 = Side(p1, p2, q2);
        return d1 * d2 < 0 && d3 * d4 < 0;
    }
}
