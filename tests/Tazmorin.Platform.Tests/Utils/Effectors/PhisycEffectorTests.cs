/*
 * Checks the effector that pushes nodes, either radially within a ring or along a direction over a
 * time range. ProccessPhysicsStep applies a single step directly, whereas StartAffectFor leaves
 * the work to the running game, so that test has to let time pass. The last test looks only at the
 * debug lines drawn on start.
 */
using System.Numerics;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Tests.Utils;
using Tazmorin.Platform.Utils;
using Tazmorin.Platform.Utils.Effectors;

namespace Tazmorin.Platform.Tests.Utils.Effectors;

public class PhisycEffectorTests
{
    /// <summary>
    /// The distances 1 and 3 lie exactly on the ring's edges and do not move. At 2, midway, the
    /// power is halfway between 3 and 1, so half a second moves the body 2 * 0.5 = 1 towards the
    /// origin.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0f)]
    [InlineData(3.0f, 0f)]
    [InlineData(5.0f, 0f)]
    [InlineData(2.0f, 1f)]
    public void ARadialPushMovesOnlyBodiesInsideItsRing(float distance, float expectedMove)
    {
        using var game = new TestGame();
        var body = new Node("Body") { LocalPosition = new Vector3(distance, 0, 0) };
        game.Stage.Add(body);
        var push = new PhisycEffector { Type = PhisycEffector.EffectorType.Radial, Radius = 3, Radius2 = 1, Power = 3, Power2 = 1 };

        push.ProccessPhysicsStep(0.5f, body);

        Assert.Equal(distance - expectedMove, body.LocalPosition.X, 4);
    }

    [Fact]
    public void ADirectionalPushRunsOverItsRangeUntilItsShiftIsSpent()
    {
        using var game = new TestGame();
        var body = new Node("Body");
        game.Stage.Add(body);
        var push = new PhisycEffector { Type = PhisycEffector.EffectorType.ToDirection, Direction = Vector3.UnitX, Power = 5, MaxWiggleShift = 0.5f };

        push.StartAffectFor(body, new TimeRange(SynhStatic.Timestamp, SynhStatic.Timestamp + 1, 0));
        game.Run(2, frame: 0.05);

        // Power 5 over a full second would carry the body much further; the shift allowance of 0.5
        // stops it, with up to 0.1 of overshoot from the last step.
        Assert.InRange(body.LocalPosition.X, 0.5f, 0.6f);
        // The allowance is used up on the effector itself, so the same instance has none left for
        // another push.
        Assert.True(push.MaxWiggleShift <= 0);
        Assert.Empty(game.LogLines.Errors);
    }

    [Fact]
    public void ARadialPushMarksItsRingWithDebugLines()
    {
        using var game = new TestGame();
        var lines = game.Stage.System<DebugLines>();
        // Has to be switched on before the push starts, as the lines are added during that call.
        lines.Enabled = true;
        new PhisycEffector { Type = PhisycEffector.EffectorType.Radial, Radius = 3, Radius2 = 1 }.ProccessOnStart(new TimeRange(0, 2, 0));
        Assert.Equal(5, lines.Lines.Count);
    }
}
