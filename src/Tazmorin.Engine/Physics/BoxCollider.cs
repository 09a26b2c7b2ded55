using System.Numerics;

namespace Tazmorin.Engine.Physics;

/// <summary>A box of a size around the collider's centre, kept square to the world's axes; on the flat world's plane it acts as a rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box's corners in world space: the centre plus and minus half the size times the node's world scale.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds
    {
        get
        {
            var half = Size * WorldTransform.Scale(Node) / 2;
            var center = WorldCenter;
            return (center - half, center + half);
        }
    }

    public override bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var (min, max) = WorldBounds;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var o = ray.Origin[i];
            var d = ray.Direction[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[i] || o > max[i]) return false;
                continue;
            }
            var t1 = (min[i] - o) / d;
            var t2 = (max[i] - o) / d;
            var near = MathF.Min(t1, t2);
            var far = MathF.Max(t1, t2);
            if (near > enter)
            {
                enter = near;
                axis = i;
                sign = d > 0 ? -1 : 1;
            }
            exit = MathF.Min(exit, far);
            if (enter > exit) return false;
        }
        if (axis < 0 || enter < 0 || enter > maxDistance) return false;
        var normal = Vector3.Zero;
        normal[axis] = sign;
        hit = new RaycastHit(ray.GetPoint(enter), normal, enter, this);
        return true;
    }
}
