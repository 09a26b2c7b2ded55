/*
 * Picks a start offset and unit heading for one new particle from the system's shape settings;
 * ParticleSystem.Emit calls Place per particle and, in world space, maps both through the node's
 * matrix.
 */
using System.Numerics;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Particles;

/// <summary>Where a new particle appears in its emitter's space, and the unit direction it sets off in.</summary>
internal static class EmitterShapes
{
    const float DegreesToRadians = MathF.PI / 180;

    public static (Vector2 Position, Vector2 Direction) Place(ParticleSystem system, StageRandom random)
    {
        var axis = Direction(system.ShapeDirection);
        switch (system.Shape)
        {
            case EmitterShape.Circle:
                {
                    var angle = random.Range(0f, 360f);
                    var outward = Direction(angle);
                    // The square root keeps the density even across the disc: a draw of 0.25 gives
                    // half the radius, which encloses a quarter of the area.
                    var radius = system.EmitFromEdge ? system.ShapeRadius : system.ShapeRadius * MathF.Sqrt(random.Value);
                    return (outward * radius, outward);
                }
            case EmitterShape.Cone:
                {
                    // An angle of 25 around direction 90 gives headings from 77.5 to 102.5.
                    var half = system.ShapeAngle / 2;
                    var heading = Direction(system.ShapeDirection + random.Range(-half, half));
                    // Perpendicular to the axis, not the drawn heading, reaching up to ShapeRadius
                    // on either side.
                    var across = new Vector2(-axis.Y, axis.X) * (system.ShapeRadius * random.Range(-1f, 1f));
                    return (across, heading);
                }
            case EmitterShape.Rect:
                {
                    var size = system.ShapeSize;
                    return (new Vector2(random.Range(-0.5f, 0.5f) * size.X, random.Range(-0.5f, 0.5f) * size.Y), axis);
                }
            default:
                // Point ignores ShapeDirection.
                return (Vector2.Zero, Direction(random.Range(0f, 360f)));
        }
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));
}
