using System.Numerics;

namespace Tazmorin.Engine.Physics;

/// <summary>A ball of a radius around the collider's centre; on the flat world's plane it acts as a circle.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius in world units: scaled by the largest of the node's world scales.</summary>
    public float WorldRadius
    {
        get
        {
            var s = WorldTransform.Scale(Node);
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public override bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var center = WorldCenter;
        var radius = WorldRadius;
        var toOrigin = ray.Origin - center;
        var c = toOrigin.LengthSquared() - radius * radius;
        if (c <= 0) return false;
        var b = Vector3.Dot(toOrigin, ray.Direction);
        if (b >= 0) return false;
        var discriminant = b * b - c;
        if (discriminant < 0) return false;
        var distance = -b - MathF.Sqrt(discriminant);
        if (distance < 0 || distance > maxDistance) return false;
        var point = ray.GetPoint(distance);
        hit = new RaycastHit(point, Vector3.Normalize(point - center), distance, this);
        return true;
    }
}
