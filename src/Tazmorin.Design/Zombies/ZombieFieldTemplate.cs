using System.Numerics;
using Tazmorin.Design.Location;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Design.Zombies;

/// <summary>Gives a town's field its zombies: the waypoint graph, the water, the depth rule that sorts them among the buildings, and the controller of the crowd.</summary>
public static class ZombieFieldTemplate
{
    /// <summary>Spread of walkers around a waypoint without its own, in field units across the road (half that along the tilt).</summary>
    public const float DefaultSpread = 0.12f;

    /// <summary>Adds the zombies' parts to the field; answers the refresh the field view calls when its buildings change.</summary>
    public static Action<bool, bool>? AddTo(Node field, Node standing, TownEntry town)
    {
        field.AddComponent(new DepthMaster());
        var sorted = standing.AddComponent(new DepthSorted());
        if (town.zombies is not { points.Count: > 0 } paths) return null;

        var graph = new Node("Paths");
        graph.AddComponent(new Navigate { defaultPointRanges = new Vector3(DefaultSpread, DefaultSpread / 2, 0) * town.scale });
        var points = new NavigatePoint[paths.points.Count];
        for (var i = 0; i < points.Length; i++)
        {
            var entry = paths.points[i];
            var node = new Node("Waypoint " + i) { LocalPosition = new Vector3(entry.x, entry.y, 0) };
            points[i] = node.AddComponent(new NavigatePoint { Range = entry.range * town.scale });
            graph.AddChild(node);
        }
        for (var i = 0; i < points.Length; i++)
            foreach (var link in paths.points[i].links) points[i].Nears.Add(points[link]);

        var water = new Node("Water");
        var river = water.AddComponent(new RiverArea { outlines = [.. paths.water.Select(static o => o.Select(static p => new Vector2(p.x, p.y)).ToArray())] });
        field.Add(graph, water);

        var controller = field.AddComponent(new ZombieController
        {
            zombieTemplate = ZombieTemplates.Ordinary(),
            riverTrigger = paths.water.Count > 0 ? river : null,
            initialStep = new ZombieController.BuildStep { PointClose = [.. points.Where((_, i) => paths.points[i].opensWith != null)] },
            steps = [.. Enumerable.Range(0, town.slots.Count).Select(k => new ZombieController.BuildStep
            {
                PointsOpen = [.. points.Where((_, i) => paths.points[i].opensWith == k)],
            })],
            startPoints = [.. points.Where((_, i) => paths.points[i].start)],
            premiumTemplates = ZombieTemplates.Premium,
            depthLayer = sorted,
            popEffect = ZombieTemplates.Pop,
        });
        return (initial, showNew) =>
        {
            GiveDepth(standing);
            controller.Refresh(initial, showNew);
        };
    }

    /// <summary>Everything standing on the field takes its depth from its height, so the zombies pass behind and before it.</summary>
    static void GiveDepth(Node standing)
    {
        for (var i = 0; i < standing.ChildCount; i++)
        {
            var child = standing.GetChild(i);
            if (child.GetComponent<DepthItem>() == null) child.AddComponent(new DepthItem());
        }
    }
}
