using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils.Effectors;

/// <summary>A simple push on a scene object over a time range: along a direction, or toward (or away from) a centre inside a ring.</summary>
public partial class PhisycEffector
{
    /// <summary>Height of the debug line that marks a radial push's centre.</summary>
    const float CentreMarkHeight = 5;

    public TimeRange Timing = new();
    public EffectorType Type;
    public Vector3 Position;
    public float Power;
    public float Power2;
    public float Radius;
    public float Radius2;
    public Vector3 Direction;
    public float MaxWiggleShift;

    /// <summary>Pushes the body on every physics step of the range (the effector's own when none is given); disposing the handle stops it.</summary>
    public IDisposable StartAffectFor(Node? body, TimeRange? time = null)
    {
        var range = time ?? Timing;
        return range.GetCallback()
            .OnPhysicsStep(step => ProccessPhysicsStep(step, body))
            .OnStart(() => ProccessOnStart(range))
            .OnEnd(ProccessOnFinish)
            .Start();
    }

    public void ProccessPhysicsStep(float deltaFixedTime, Node? body)
    {
        if (body == null || !body.Exists()) return;
        switch (Type)
        {
            case EffectorType.ToDirection:
                if (MaxWiggleShift <= 0) return;
                var s = Power * deltaFixedTime;
                Move(body, Direction * s);
                MaxWiggleShift -= s;
                break;
            case EffectorType.Radial:
                var d = WorldTransform.Position(body) - Position;
                var a = d.Length();
                if (!(Radius2 < a && a < Radius)) return;
                var k = Math.Clamp((a - Radius2) / (Radius - Radius2), 0, 1);
                var power = Power2 + k * (Power - Power2);
                Move(body, -(d / a) * power * deltaFixedTime);
                break;
        }
    }

    /// <summary>For a radial push, debug lines at the centre and across the ring for the range's length.</summary>
    public void ProccessOnStart(TimeRange time)
    {
        if (Type != EffectorType.Radial) return;
        var seconds = time.Delay;
        DebugDraw.Line(Position, Position + Vector3.UnitY * CentreMarkHeight, SKColors.White, seconds);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            DebugDraw.Line(Position + axis * Radius2, Position + axis * Radius, SKColors.White, seconds);
    }

    public void ProccessOnFinish() { }

    static void Move(Node body, Vector3 delta) => WorldTransform.SetPosition(body, WorldTransform.Position(body) + delta);
}
