using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Zombies;

/// <summary>Shows a zombie's pictures: the walk cycle while it moves, facing the way its body turned, a sway while it idles, and arms up while it falls.</summary>
/// <remarks>The pictures face right; facing left mirrors them. Only the picture's key changes, so every frame comes from the art cache.</remarks>
public sealed class ZombieLook : Component
{
    /// <summary>Above this drive power the zombie shows its walk.</summary>
    public const float WalkPower = 0.15f;
    /// <summary>Walk frames a second at full power.</summary>
    public const float FramesPerSecond = 8;
    /// <summary>A heading this close to straight up or down keeps the side it faced.</summary>
    public const float TurnDeadZone = 0.05f;
    /// <summary>Degrees and period of the idle sway.</summary>
    public const float SwayDegrees = 3, SwaySeconds = 1.6f;

    public required SpriteVisual body;
    public required string idleArt;
    public required string fallArt;
    public required string[] walkArts;

    IsometricMovable? movable;
    float phase;
    float swayTime;
    bool facingLeft;

    public bool FacingLeft => facingLeft;

    protected override void OnStarted()
    {
        movable = GetComponent<IsometricMovable>();
        swayTime = Stage!.Random.Range(0, SwaySeconds);
    }

    protected override void OnLateFrame()
    {
        if (movable == null) return;
        var dt = Stage!.Clock.DeltaTime;
        if (movable.rotateTransform is { } facing)
        {
            var x = facing.Forward.X;
            if (x < -TurnDeadZone) facingLeft = true;
            else if (x > TurnDeadZone) facingLeft = false;
        }
        body.FlipX = facingLeft;
        var sway = 0f;
        if (movable.OnOverGround) Show(fallArt);
        else if (movable.movablePower > WalkPower && walkArts.Length > 0)
        {
            phase = (phase + dt * FramesPerSecond * movable.movablePower) % walkArts.Length;
            Show(walkArts[(int)phase]);
        }
        else
        {
            swayTime = (swayTime + dt) % SwaySeconds;
            sway = SwayDegrees * MathF.Sin(swayTime / SwaySeconds * MathF.Tau);
            Show(idleArt);
        }
        var rotation = body.Node.LocalRotation;
        if (rotation.Z != sway) body.Node.LocalRotation = rotation with { Z = sway };
    }

    void Show(string art)
    {
        if (!ReferenceEquals(body.Art, art)) body.Art = art;
    }
}
