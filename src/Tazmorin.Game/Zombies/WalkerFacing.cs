using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>The turn of a walker's body in the tilted view of the field; the walker's look picks its pictures by it.</summary>
/// <remarks>The field is drawn flat, so the turn is kept here rather than applied to the node.</remarks>
public sealed class WalkerFacing : Component
{
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Where the body looks: its forward axis turned by <see cref="Rotation"/>.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The rotation that turns forward onto <paramref name="forward"/> and up as near <paramref name="up"/> as it allows; none for a zero direction.</summary>
    public static Quaternion? LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-10f) return null;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-10f) x = Vector3.Cross(Vector3.UnitY, z);
        if (x.LengthSquared() < 1e-10f) x = Vector3.UnitX;
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
