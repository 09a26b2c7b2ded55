using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>The physics of the stage that runs on this thread: gravity, the fixed step, ray casts and the wait for the next step.</summary>
public static class Physics
{
    /// <summary>Seconds of frame time between two fixed physics steps.</summary>
    public const float FixedStep = 0.02f;

    static PhysicsWorld World => Stage.Current.System<PhysicsWorld>();

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Casts a ray against the colliders of the mask and gives the nearest hit within the distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        World.Raycast(origin, direction, maxDistance, layerMask, out hit);

    /// <summary>Completes on the next fixed step.</summary>
    public static Task NextStep() => World.NextStep();
}
