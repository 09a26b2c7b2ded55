using System.Numerics;

namespace Tazmorin.Engine.Physics;

/// <summary>A half-line from an origin along a direction, in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
