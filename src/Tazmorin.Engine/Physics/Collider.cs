using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>A solid shape on a node that ray casts can meet; it takes part while it is enabled and its node is active.</summary>
public abstract class Collider : Component
{
    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; } = PhysicsLayers.Default;

    /// <summary>Offset of the shape's centre from the node, in the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The shape's centre in world space.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, WorldTransform.Matrix(Node));

    /// <summary>Finds where the ray enters the shape within the distance; a ray that starts inside it finds nothing.</summary>
    public abstract bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit);

    protected override void OnEnabled() => Stage?.System<PhysicsWorld>().Register(this);
    protected override void OnDisabled() => Stage?.System<PhysicsWorld>().Unregister(this);
}
