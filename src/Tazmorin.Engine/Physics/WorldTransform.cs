using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Physics;

/// <summary>A node's place in world space, composed from its own and its ancestors' positions, z rotations and scales.</summary>
public static class WorldTransform
{
    /// <summary>The matrix from the node's own space to world space (row vectors: scale, then rotation about z, then translation).</summary>
    public static Matrix4x4 Matrix(Node node)
    {
        var m = Local(node);
        for (var p = node.Parent; p != null; p = p.Parent) m *= Local(p);
        return m;
    }

    public static Vector3 Position(Node node) => Matrix(node).Translation;

    /// <summary>The product of the scales on the way up, ignoring rotation; what sizes of colliders are multiplied by.</summary>
    public static Vector3 Scale(Node node)
    {
        var s = Vector3.One;
        for (var n = node; n != null; n = n.Parent) s *= n.LocalScale;
        return Vector3.Abs(s);
    }

    /// <summary>Moves the node so that its world position becomes the given one.</summary>
    public static void SetPosition(Node node, Vector3 world)
    {
        if (node.Parent == null || !Matrix4x4.Invert(Matrix(node.Parent), out var toParent))
        {
            node.LocalPosition = world;
            return;
        }
        node.LocalPosition = Vector3.Transform(world, toParent);
    }

    static Matrix4x4 Local(Node node)
    {
        var m = Matrix4x4.CreateScale(node.LocalScale);
        var rz = node.LocalRotation.Z;
        if (rz != 0) m *= Matrix4x4.CreateRotationZ(rz * MathF.PI / 180f);
        m *= Matrix4x4.CreateTranslation(node.LocalPosition);
        return m;
    }
}
