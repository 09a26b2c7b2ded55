/*
 * Follows single zombies through walking, falling, the pond and being collected. Most tests use
 * Road, which gives a field with a controller, a pond and two entry points; the walking test needs
 * only a bare field. A zombie is put into a state by a direct call, then field.Run moves time to
 * just before or just after a limit given by the ZombieWalking constants. Whether a zombie is away
 * is read from its node's ActiveSelf.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Tests.Zombies;

public class ZombieWalkingTests
{
    static readonly Template<ZombieWalking> Plain = new("Zombie", static () =>
    {
        var node = new Node("Zombie") { LocalScale = new Vector3(1 / ZombieController.HolderScale) };
        node.AddComponent(new IsometricMovable());
        node.AddComponent(new DepthItem());
        return node.With(new ZombieWalking());
    });

    /// <summary>A road of three waypoints along x, its two ends the way in, and a pond below the middle.</summary>
    static (WalkingField Field, ZombieController Controller) Road()
    {
        var field = new WalkingField([new(-2, 0), new(0, 0), new(2, 0)], [(0, 1), (1, 2)]);
        var pondNode = new Node("Pond");
        // The pond covers x from -1 to 1 and y from -3 to -1, so it lies under the middle waypoint
        // but under neither end.
        var pond = pondNode.AddComponent(new RiverArea { outlines = [[new(-1, -3), new(1, -3), new(1, -1), new(-1, -1)]] });
        field.Root.AddChild(pondNode);
        var controller = field.Root.AddComponent(new ZombieController
        {
            zombieTemplate = Plain,
            riverTrigger = pond,
            startPoints = [field.Points[0], field.Points[2]],
        });
        // The caller owns the field and has to dispose of it, which the tests do with a using on
        // the returned value.
        return (field, controller);
    }

    [Fact]
    public void AWalkingZombieGoesFromWaypointToWaypointAlongItsWay()
    {
        using var field = new WalkingField([new(-2, 0), new(0, 0), new(2, 0)], [(0, 1), (1, 2)]);
        var zombie = field.AddZombie(new Vector2(-2, 0));
        field.Stage.Step(0);
        // FindSameWay plans from currentIndex, so the index is set to the waypoint the zombie
        // stands on.
        field.In(() => { zombie.currentIndex = 0; zombie.FindSameWay(); return 0; });
        var way = zombie.way!;
        Assert.Equal(0, way[0]);
        var next = 1;
        // Waypoints are ticked off strictly in the order of the way. The limit of 12 s ends the
        // loop for a zombie that gets stuck, and the count below then fails.
        for (var t = 0.0; t < 12 && next < way.Length; t += WalkingField.Frame)
        {
            field.Stage.Step(WalkingField.Frame);
            if (Vector2.Distance(WalkingField.At(zombie), WalkingField.At(field.Points[way[next]])) < 0.2f) next++;
        }
        Assert.Equal(way.Length, next);
    }

    [Fact]
    public void AZombieThatDropsIntoThePondSplashesAwayAndComesBackAtTheRoadsEndFifteenSecondsLater()
    {
        var (field, controller) = Road();
        using var _ = field;
        // Instantiate only builds the zombie under the controller's node, so it is added to the
        // controller's list by hand.
        var zombie = field.In(() => { var z = Plain.Instantiate(controller.Node); controller.zombies.Add(z); return z; });
        // A drop ends 2 units below its start, as the dry ground test shows from y = 2 to 0. From
        // the origin that is (0, -2), the middle of the pond.
        field.In(() => { Engine.Widgets.NodeSpace.SetWorldPosition(zombie.Node, new Vector3(0, 0, 0)); zombie.SetFallState(); return 0; });
        Assert.Equal(ZombieWalking.Status.Falling, zombie.action);

        // Stops 0.1 s before the hang ends, when the zombie must not have moved at all. The next
        // 1.5 s cover the fall and the splash.
        field.Run(ZombieWalking.FallHangSeconds - 0.1);
        Assert.Equal(Vector2.Zero, WalkingField.At(zombie));
        field.Run(1.5);
        Assert.False(zombie.Node.ActiveSelf);

        // The zombie went away during the run before this one, so a full return time from here is
        // sure to reach its return.
        field.Run(ZombieWalking.RiverReturnSeconds);
        Assert.True(zombie.Node.ActiveSelf);
        var back = WalkingField.At(zombie);
        // Either entry point will do. The margin of 1.5 leaves room for a spread in the position
        // and for steps taken since the return.
        Assert.True(Vector2.Distance(back, new(-2, 0)) < 1.5f || Vector2.Distance(back, new(2, 0)) < 1.5f, $"came back at {back}");
    }

    [Fact]
    public void AZombieThatDropsOnDryGroundStandsHalfASecondThenGoesOn()
    {
        var (field, controller) = Road();
        using var _ = field;
        var zombie = field.In(() => Plain.Instantiate(controller.Node));
        field.In(() => { Engine.Widgets.NodeSpace.SetWorldPosition(zombie.Node, new Vector3(2, 2, 0)); zombie.SetFallState(); return 0; });
        // Long enough for the hang and the fall, but short enough to end while the zombie still
        // stands where it landed.
        field.Run(1.3);
        Assert.True(zombie.Node.ActiveSelf);
        Assert.Equal(ZombieWalking.Status.Idle, zombie.action);
        Assert.Equal(0, WalkingField.At(zombie).Y, 1);
        field.Run(ZombieWalking.LandedIdle + 0.1);
        Assert.NotEqual(ZombieWalking.Status.Falling, zombie.action);
        // After landing it may walk or choose to idle again. A new idle is told from the short
        // stand by an end time more than a second ahead.
        Assert.True(zombie.action == ZombieWalking.Status.Walking || zombie.actionTimeEnd > field.In(() => (float)field.Stage.Clock.Time) + 1);
    }

    [Fact]
    public void ATappedZombieVanishesAtOnceAndComesBackWithinFiftySeconds()
    {
        var (field, controller) = Road();
        using var _ = field;
        var zombie = field.In(() => { var z = Plain.Instantiate(controller.Node); controller.SetupOutsidePosition(z); return z; });
        field.Run(0.5);
        field.In(() => { zombie.ZombieCollected(); return 0; });
        Assert.False(zombie.Node.ActiveSelf);
        // Still half a second short of the earliest return, so the zombie has to be away whatever
        // delay was drawn.
        field.Run(ZombieWalking.ReturnMin - 0.5);
        Assert.False(zombie.Node.ActiveSelf);
        // Together the two runs last ReturnMax, the latest moment at which it may come back.
        field.Run(ZombieWalking.ReturnMax - ZombieWalking.ReturnMin + 0.5);
        Assert.True(zombie.Node.ActiveSelf);
    }
}
