using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Theme;

/// <summary>Keeps its node turning (a busy hourglass), or rocking to and fro about its own angle (a boat on the waves) when it has a sway.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second of a steady turn.</summary>
    public float degreesPerSecond = -180;
    /// <summary>Degrees either side of upright of a rocking motion; 0 turns steadily instead.</summary>
    public float swayDegrees;
    public float swaySeconds = 1.6f;
    float baseAngle;

    protected override void OnCreated() => baseAngle = Node.LocalRotation.Z;

    protected override void OnFrame()
    {
        var time = (float)(Stage?.Clock.Time ?? 0);
        var angle = swayDegrees > 0
            ? baseAngle + swayDegrees * MathF.Sin(time * MathF.Tau / swaySeconds)
            : (Node.LocalRotation.Z + degreesPerSecond * (Stage?.Clock.DeltaTime ?? 0)) % 360;
        Node.LocalRotation = Node.LocalRotation with { Z = angle };
    }
}
