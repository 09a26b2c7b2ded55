/*
 * Checks ballistic motion: arcs solved to reach a target in a given time, and throws simulated
 * until they hit something. A Target becomes an offsetter whose Update calls add up time, while
 * SimulateImpulce steps a throw through the stage's physics and returns where and when it ended,
 * with the bounce speed and surface normal. Expected numbers follow from free fall at 9.81.
 */
using System.Numerics;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Tests.Utils;
using Tazmorin.Platform.Utils.Effectors;

namespace Tazmorin.Platform.Tests.Utils.Effectors;

public class GravityEffectorTests
{
    [Fact]
    public void AnArcLaunchesToLandOnItsTargetOnTime()
    {
        using var game = new TestGame();
        // Covering 4 units in 2 seconds needs 2 per second sideways, and an upward speed of 9.81 *
        // 2 / 2 = 9.81 to be back at height 0 on time. After one second the height is 9.81 - 9.81
        // / 2, half of 9.81.
        var target = new GravityEffector.Target { Point = new Vector3(4, 0, 0), Time = 2, IsRelativeTime = true };
        var arc = target.ToOffsetter(Vector3.Zero, 0);

        Assert.Equal(2, arc.DelayTime);
        var speed = GravityEffector.GravityOffsetter.InterpolateImpulceSpeed(new Vector3(2, 9.81f, 0), 0, 1);
        Assert.Equal(9.81f, speed.Y, 3);
        var top = arc.Update(1);
        Assert.Equal(2, top.X, 3);
        Assert.Equal(9.81f / 2, top.Y, 3);
        var landing = arc.Update(1);
        Assert.Equal(4, landing.X, 3);
        Assert.Equal(0, landing.Y, 3);
    }

    [Fact]
    public void ATargetTooSoonGivesTheShortestDuration()
    {
        using var game = new TestGame();
        Assert.Equal(0, Tazmorin.Platform.Utils.SynhStatic.Timestamp);
        // A duration of 0.05 is raised to 0.1.
        Assert.Equal(0.1f, new GravityEffector.Target { Time = 0.05f, IsRelativeTime = true }.ToOffsetter(Vector3.Zero, 0).DelayTime, 5);
        game.Run(1);
        // Without the relative flag, Time is a point on the clock; 0.5 has already passed after
        // one second, so the shortest duration applies here too.
        Assert.Equal(0.1f, new GravityEffector.Target { Time = 0.5f }.ToOffsetter(Vector3.Zero, 0).DelayTime, 5);
    }

    [Fact]
    public void AThrowDownOntoAFloorBouncesWithHalfItsSpeed()
    {
        using var game = new TestGame();
        // The box is 1 thick and centred at -10.5, which puts its top at -10.
        var floor = new Node("Floor") { LocalPosition = new Vector3(0, -10.5f, 0) };
        floor.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20) });
        game.Stage.Add(floor);

        var landing = GravityEffector.SimulateImpulce(Vector3.Zero, Vector3.Zero, out var bounce, out var normal);

        Assert.Equal(Vector3.UnitY, normal);
        // The landing point stays 0.1 above the floor's surface.
        Assert.Equal(-9.9f, landing.Point.Y, 3);
        Assert.True(landing.IsRelativeTime);
        // Falling 10 units takes the root of 20 / 9.81, about 1.43 seconds. The impact speed is
        // then about 14, and half of it, about 7, must point upwards.
        var fallTime = MathF.Sqrt(2 * 10 / 9.81f);
        Assert.InRange(landing.Time, fallTime - 0.02f, fallTime + 0.02f);
        Assert.Equal(9.81f * fallTime / 2, bounce.Y, 1);
    }

    [Fact]
    public void AThrowThatMeetsNothingEndsBelowTheMinimalHeightOrAtItsBound()
    {
        using var game = new TestGame();
        var fall = GravityEffector.SimulateImpulce(Vector3.Zero, new Vector3(1, 0, 0), out var speed, out var normal);
        Assert.Null(normal);
        Assert.True(fall.Point.Y <= -50);
        // The simulation stops at the first step below -50, so it can overshoot by at most one
        // step of 0.3 seconds at the speed reached.
        Assert.True(fall.Point.Y > -50 - 9.81f * fall.Time * 0.3f);
        Assert.True(speed.Y < 0);

        using var upward = new TestGame();
        // Set after the new game is created, so that it applies to that game. The body rises for
        // good, and only the bound ends it: 40 steps of 0.3 seconds make 12.
        Physics.Gravity = new Vector3(0, 9.81f, 0);
        var endless = GravityEffector.SimulateImpulce(Vector3.Zero, Vector3.Zero, out _, out _, new GravityEffector.SimulateOptions { MaxIteration = 40 });
        Assert.Equal(12, endless.Time, 3);
        Assert.True(upward.LogLines.Contains("met nothing"));
    }
}
