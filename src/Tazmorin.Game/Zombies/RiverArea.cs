using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Zombies;

/// <summary>The water of a field as flat outlines in its node's units; what lands inside it splashes.</summary>
public sealed class RiverArea : Component
{
    public List<Vector2[]> outlines = [];

    /// <summary>Whether the world point lies inside one of the outlines.</summary>
    public bool Contains(Vector3 world)
    {
        var local = NodeSpace.WorldToLocal(Node, world);
        foreach (var outline in outlines)
            if (Inside(outline, local)) return true;
        return false;
    }

    /// <summary>Even-odd test of a point against a closed outline.</summary>
    public static bool Inside(IReadOnlyList<Vector2> outline, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
