using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Game.Zombies;

/// <summary>Steers a walker over the tilted ground of the field: it turns smoothly toward its target, speeds up and slows down, and moves half as fast up the screen as across it.</summary>
/// <remarks>Ground points are (x, 2y, 0) of world points. The walker does not stop on its target: it drifts on while its power fades.</remarks>
public sealed class IsometricMovable : Component
{
    public const float IsometricYModify = 0.5f;
    public const string AnimSpeed = "speed";
    public const string AnimOverland = "overland";
    /// <summary>A direction shorter than this has no heading.</summary>
    const float ZeroLength = 1e-5f;
    /// <summary>Below this power the walker stands still.</summary>
    const float MovingPower = 0.01f;
    /// <summary>A walker pushing harder than this while moving slower than a third of its speed is stuck.</summary>
    const float RestedPower = 0.6f;
    const float RestedSpeedShare = 1 / 3f;
    /// <summary>How much sharper the turn may get near the target, over the plain rate.</summary>
    const float NearTurnBoost = 2;

    public float nextPointRadiusThrethold = 0.1f;
    public float targetSpeed = 0.4f;
    public float rotationSpeed = 1.5f;
    public float changeSpeed = 8;
    public float speedScaleBase = 1;
    public float speedScaleModifier = 1;
    public float speedModified = 1;
    public float extraBazeDistance = 1;
    public Animator? animator;
    public WalkerFacing? rotateTransform;
    public float movablePower;
    public float extra;
    public float distance;
    public Vector3? isoTarget;
    public Vector3 isoDirection = Vector3.UnitX;
    /// <summary>The up axis of the drawn turn: straight up tilted back by 30 degrees.</summary>
    public Vector3 rotateSpin = new(0, 0.8660254f, -0.5f);
    public Vector3? prevPosition;
    public float? resultSpeed;

    public bool OnOverGround { get; private set; }

    public Vector3 IsoPosition => ToIsoPoint(NodeSpace.WorldPosition(Node));

    public bool IsMovingToTarget => isoTarget.HasValue;

    /// <summary>Pushing hard but hardly moving.</summary>
    public bool IsRested => movablePower > RestedPower && resultSpeed is { } speed && speed < targetSpeed * RestedSpeedShare;

    protected override void OnEnabled()
    {
        var m = NodeSpace.LocalToWorld(Node);
        speedScaleModifier = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        speedModified = speedScaleModifier / speedScaleBase;
    }

    protected override void OnStarted()
    {
        animator ??= GetComponent<Animator>();
        rotateTransform ??= GetComponent<WalkerFacing>() ?? Node.AddComponent(new WalkerFacing());
        var random = RandomPoints.InsideSphere(Stage!.Random, 1);
        isoDirection = Normalised(new Vector3(random.X, random.Y, 0));
        ApplyRotation();
    }

    public void SetTarget(Vector3 point) => isoTarget = ToIsoPoint(point);

    public void SetOnOverGround(bool value)
    {
        OnOverGround = value;
        animator?.SetBool(AnimOverland, value);
    }

    public static Vector3 ToIsoPoint(Vector3 point) => new(point.X, point.Y / IsometricYModify, 0);

    public static Vector3 ToGlobalDir(Vector3 direction) => new(direction.X, direction.Y * IsometricYModify, 0);

    public Vector3 ToGlobalPoint(Vector3 ground) => new(ground.X, ground.Y * IsometricYModify, Node.LocalPosition.Z);

    /// <summary>Turns the body to look along the heading, upright in the tilted view.</summary>
    public void ApplyRotation()
    {
        if (rotateTransform == null) return;
        var spin = rotateSpin;
        var forward = spin == Vector3.Zero ? isoDirection : isoDirection - Vector3.Dot(isoDirection, Vector3.Normalize(spin)) * Vector3.Normalize(spin);
        if (WalkerFacing.LookRotation(forward, spin == Vector3.Zero ? Vector3.UnitY : spin) is { } rotation) rotateTransform.Rotation = rotation;
    }

    protected override void OnFrame()
    {
        if (OnOverGround) return;
        var dt = Stage!.Clock.DeltaTime;
        if (isoTarget is { } target)
        {
            var d = target - IsoPosition;
            d.Z = 0;
            var squared = d.LengthSquared();
            if (squared < nextPointRadiusThrethold * nextPointRadiusThrethold) isoTarget = null;
            else
            {
                extra = 1 + NearTurnBoost * Math.Clamp(extraBazeDistance / squared, 0, 1);
                distance = squared;
                isoDirection = Normalised(Slerp(isoDirection, d, Math.Clamp(dt * rotationSpeed * extra, 0, 1)));
                ApplyRotation();
            }
        }
        var goal = isoTarget.HasValue ? 1 : 0;
        movablePower += (goal - movablePower) * Math.Clamp(dt * changeSpeed, 0, 1);
        var world = NodeSpace.WorldPosition(Node);
        if (movablePower > MovingPower)
        {
            var ground = IsoPosition + isoDirection * dt * movablePower * targetSpeed * speedModified;
            world = ToGlobalPoint(ground);
            NodeSpace.SetWorldPosition(Node, world);
            if (prevPosition is { } previous && dt > 0) resultSpeed = Vector3.Distance(world, previous) / dt;
        }
        else resultSpeed = 0;
        animator?.SetFloat(AnimSpeed, movablePower);
        prevPosition = world;
    }

    static Vector3 Normalised(Vector3 v) => v.Length() <= ZeroLength ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>Spherical interpolation between two directions, their lengths interpolated too.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength <= ZeroLength || toLength <= ZeroLength) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var angle = MathF.Acos(dot) * t;
        var side = b - a * dot;
        if (side.LengthSquared() <= ZeroLength * ZeroLength)
        {
            // Opposite directions: turn through any side at right angles to the heading.
            if (dot > 0) return Vector3.Lerp(from, to, t);
            side = new Vector3(-a.Y, a.X, 0);
        }
        side = Vector3.Normalize(side);
        var direction = a * MathF.Cos(angle) + side * MathF.Sin(angle);
        return direction * (fromLength + (toLength - fromLength) * t);
    }
}
