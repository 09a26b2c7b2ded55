/*
 * Tests the movement of a single IsometricMovable on a WalkingField without waypoints. Walker puts
 * one on the stage, the test gives it a target, and stepping the field moves it. The checks cover
 * when a target is dropped, how the walker turns and how fast it goes, and that a lifted walker
 * stays as it is.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Tests.Zombies;

public class IsometricMovableTests
{
    static IsometricMovable Walker(WalkingField field, Vector2 at)
    {
        var node = new Node("Walker") { LocalPosition = new Vector3(at, 0) };
        var walker = node.AddComponent(new IsometricMovable());
        field.Root.AddChild(node);
        // A step of no length brings the new node through one stage update before the test sets
        // anything, without moving time on.
        field.Stage.Step(0);
        return walker;
    }

    /// <summary>
    /// The limit itself does not count as arrived: 0.09 is inside the radius, 0.1 is just outside.
    /// </summary>
    [Theory]
    [InlineData(0.09f, false)]
    [InlineData(0.1f, true)]
    public void AWalkerDropsATargetInsideTheArrivalRadius(float away, bool keeps)
    {
        using var field = new WalkingField([], []);
        var walker = Walker(field, Vector2.Zero);
        walker.SetTarget(new Vector3(away, 0, 0));
        field.Stage.Step(WalkingField.Frame);
        Assert.Equal(keeps, walker.IsMovingToTarget);
    }

    [Fact]
    public void AWalkerTurnsToItsTargetAndFacesItAndGoesHalfAsFastUpTheScreen()
    {
        using var field = new WalkingField([], []);
        var across = Walker(field, Vector2.Zero);
        var up = Walker(field, Vector2.Zero);
        // Both start a quarter turn away from their targets, so reaching them requires turning
        // first.
        across.isoDirection = -Vector3.UnitY;
        up.isoDirection = Vector3.UnitX;
        across.SetTarget(new Vector3(-20, 0, 0));
        up.SetTarget(new Vector3(0, 20, 0));
        field.Run(3);

        var a = WalkingField.At(across);
        // The walker moves while it turns, so a small drift in Y is allowed.
        Assert.True(a.X < -0.5f && MathF.Abs(a.Y) < 0.3f, $"the walker went to {a}");
        Assert.True(across.rotateTransform!.Forward.X < -0.9f, "the walker looks the way it goes");
        var walkedAcross = -a.X;
        var walkedUp = WalkingField.At(up).Y;
        // The screen squeezes the vertical axis to half, so equal ground speed covers about half
        // the distance upwards.
        Assert.InRange(walkedUp / walkedAcross, 0.45f, 0.55f);
    }

    [Fact]
    public void ALiftedWalkerNeitherMovesNorTurnsNorGathersPower()
    {
        using var field = new WalkingField([], []);
        var walker = Walker(field, new Vector2(1, 1));
        var heading = walker.isoDirection;
        walker.SetOnOverGround(true);
        walker.SetTarget(new Vector3(-5, -5, 0));
        field.Run(1);
        Assert.Equal(new Vector2(1, 1), WalkingField.At(walker));
        Assert.Equal(heading, walker.isoDirection);
        Assert.Equal(0, walker.movablePower);
    }
}
