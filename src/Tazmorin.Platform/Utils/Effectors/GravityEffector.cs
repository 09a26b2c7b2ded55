using System.Numerics;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>Ballistic motion under the physics gravity: arcs that land on a point at a time, and simulated throws that bounce off colliders.</summary>
public partial class GravityEffector
{
    public const float INITIAL_GRAVITY_FACTOR = 1.0f;

    /// <summary>Distances at or below this count as no movement at all in a simulation step.</summary>
    const float MinStepLength = 0.00001f;

    /// <summary>The most steps a simulated throw takes when its options set no bound: 300 s of flight at the default step.</summary>
    public const int DefaultMaxIterations = 1000;

    sealed class Holder
    {
        public float? Gravity;
    }

    /// <summary>The vertical pull of the physics gravity, taken at first use; negative when it pulls down.</summary>
    public static float Gravity
    {
        get
        {
            var state = Stage.Current.Statics.Get<Holder>();
            state.Gravity ??= Physics.Gravity.Y;
            return state.Gravity.Value;
        }
    }

    public static Vector3 Plane(Vector3 v) => new(v.X, 0, v.Z);
    public static float TimeForSpeedByAcceleration(float speed, float acceleration) => speed / acceleration;
    public static float TimeForRangeByAcceleration(float range, float acceleration) => MathF.Sqrt(MathF.Abs(2 * range / acceleration));
    public static float Sqr(float value) => value * value;

    /// <summary>Not worked out: there is no correction of a flight position yet.</summary>
    public static Vector3? FindNearCorrectPosition(Vector3 flyPosition) => null;

    /// <summary>Not worked out: there is no target for a bare impulse yet.</summary>
    public static Target? CreateByImpulce(Vector3 impulce, Vector3 startPoint, float minimalTime) => null;

    /// <summary>Follows a throw step by step until it meets a collider (bouncing the speed off it) or falls below the minimal height.</summary>
    /// <remarks>The walk is bounded by <see cref="SimulateOptions.MaxIteration"/>, or by <see cref="DefaultMaxIterations"/> when that is not set.</remarks>
    public static Target SimulateImpulce(Vector3 startPoint, Vector3 impulce, out Vector3 nextImpulce, out Vector3? collisionNormale, SimulateOptions? options = null)
    {
        options ??= new SimulateOptions();
        collisionNormale = null;
        var mask = options.Mask;
        var maxSteps = options.MaxIteration > 0 ? options.MaxIteration : DefaultMaxIterations;
        var t = options.TimeOffset;
        var previous = startPoint;
        for (var step = 0; step < maxSteps; step++)
        {
            var next = t + options.TimeDeley;
            var point = startPoint + GravityOffsetter.InterpolateImpulce(impulce, next, options.GravityFactor);
            var d = point - previous;
            var length = d.Length();
            var direction = length <= MinStepLength ? Vector3.Zero : d / length;
            if (Physics.Raycast(previous, direction, length, mask, out var hit))
            {
                var hitTime = next + options.TimeDeley * (hit.Distance / length - 1);
                var n = hit.Normal;
                collisionNormale = n;
                var w = GravityOffsetter.InterpolateImpulceSpeed(impulce, hitTime, options.GravityFactor) * options.Elasticity;
                nextImpulce = w - 2 * Vector3.Dot(w, n) * n;
                return new Target { Point = hit.Point + n * options.Radius, Time = hitTime, IsRelativeTime = true };
            }
            t = next;
            previous = point;
            if (point.Y <= options.MinimalHeight) return Landing(point, t, impulce, options, out nextImpulce);
        }
        Log.Warning($"A simulated throw met nothing in {maxSteps} steps; it ends where it was then");
        return Landing(previous, t, impulce, options, out nextImpulce);
    }

    static Target Landing(Vector3 point, float t, Vector3 impulce, SimulateOptions options, out Vector3 nextImpulce)
    {
        nextImpulce = GravityOffsetter.InterpolateImpulceSpeed(impulce, t, options.GravityFactor);
        return new Target { Point = point, Time = t, IsRelativeTime = true };
    }
}
