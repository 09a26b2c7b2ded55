using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>A stage's physics: the live colliders, the gravity vector, and the fixed steps paced out of frame time.</summary>
/// <remarks>Fixed steps run before the frame hooks; a frame of 0.05 s runs two of them and carries the rest over.</remarks>
public sealed class PhysicsWorld : IStageSystem
{
    /// <summary>The pull of gravity, in world units per second squared.</summary>
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    readonly List<Collider> colliders = [];
    List<TaskCompletionSource> waiters = [];
    List<TaskCompletionSource> spare = [];
    double carried;

    public int Order => -10;

    public Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Fixed steps run since the stage began.</summary>
    public long StepCount { get; private set; }

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Register(Collider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    internal void Unregister(Collider collider) => colliders.Remove(collider);

    /// <summary>The nearest collider of the mask that the ray meets within the distance.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (length <= 0 || !(maxDistance >= 0)) return false;
        var ray = new Ray(origin, direction / length);
        var found = false;
        var best = float.PositiveInfinity;
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled || !PhysicsLayers.InMask(c.Layer, layerMask)) continue;
            if (c.Raycast(ray, maxDistance, out var h) && h.Distance < best)
            {
                best = h.Distance;
                hit = h;
                found = true;
            }
        }
        return found;
    }

    /// <summary>Completes on the next fixed step; the awaiting code then runs inside that step.</summary>
    public Task NextStep()
    {
        var source = new TaskCompletionSource();
        waiters.Add(source);
        return source.Task;
    }

    /// <summary>Runs the fixed steps that the frame's time has paid for.</summary>
    public void Update()
    {
        var stage = Stage.Current;
        carried += stage.Clock.DeltaTime;
        while (carried >= Physics.FixedStep - 1e-9)
        {
            carried -= Physics.FixedStep;
            Step();
        }
    }

    void Step()
    {
        StepCount++;
        if (waiters.Count == 0) return;
        (waiters, spare) = (spare, waiters);
        foreach (var w in spare) w.TrySetResult();
        spare.Clear();
    }
}
