/*
 * Checks how many zombies ZombieController keeps for the targets it is given, and how a build step
 * opens and closes waypoints. Refresh imitates one round of the game: it clears the targets, then
 * ApplyZombies adds up the asks and spawns what is missing. Zombies that drop in come one after
 * another, so those counts are read between calls to field.Run.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Zombies;

namespace Tazmorin.Game.Tests.Zombies;

public class ZombieCrowdTests
{
    static readonly Template<ZombieWalking> Plain = new("Zombie", static () =>
    {
        var node = new Node("Zombie");
        node.AddComponent(new IsometricMovable());
        return node.With(new ZombieWalking());
    });

    /// <summary>One refresh: the targets are rebuilt from nothing and each type gets what it is owed.</summary>
    static void Refresh(WalkingField field, ZombieController controller, params (string Type, int Count, bool Fall)[] asks) => field.In(() =>
    {
        // Asks add to the targets, so without clearing them a repeated refresh would raise the
        // target each time and the crowd would keep growing.
        controller.zombiesAddingProgressCount.Clear();
        foreach (var (type, count, fall) in asks) controller.ApplyZombies(type, count, null, fall);
        return 0;
    });

    [Fact]
    public void TheCrowdOnlyEverGrowsToItsTargetAndADropBringsOneMore()
    {
        using var field = new WalkingField([new(-1, 0), new(1, 0)], [(0, 1)]);
        var controller = field.Root.AddComponent(new ZombieController { zombieTemplate = Plain, startPoints = [field.Points[0]] });

        Refresh(field, controller, ("", 3, false));
        Assert.Equal(3, controller.zombies.Count);
        Refresh(field, controller, ("", 3, false));
        Assert.Equal(3, controller.zombies.Count);
        // Two asks for the same type add up, 3 + 2 = 5, so two more zombies come.
        Refresh(field, controller, ("", 3, false), ("", 2, false));
        Assert.Equal(5, controller.zombies.Count);
        // The target falls to 2, yet nobody is removed.
        Refresh(field, controller, ("", 2, false));
        Assert.Equal(5, controller.zombies.Count);

        // A premium pair dropping in: three zombies, one every 0.08 s, all falling.
        Refresh(field, controller, ("", 5, false), ("pumpkin", 2, true));
        // The first of the three is there at once, 5 + 1 = 6. Each run of 0.09 s takes 6 frames,
        // 0.1 s, which is enough for one more interval of 0.08 s but not for two.
        Assert.Equal(6, controller.zombies.Count);
        field.Run(0.09);
        Assert.Equal(7, controller.zombies.Count);
        field.Run(0.09);
        Assert.Equal(8, controller.zombies.Count);
        // The first five came without a drop; the ones after them are the pumpkins.
        Assert.All(controller.zombies.Skip(5), z => Assert.Equal(ZombieWalking.Status.Falling, z.action));
        // One more than the 2 asked for, since a drop adds one.
        Assert.Equal(3, controller.zombiesOnMap["pumpkin"]);
    }

    [Fact]
    public void ABuildStepClosesThenOpensSoAWaypointInBothEndsOpen()
    {
        using var field = new WalkingField([new(-1, 0), new(1, 0), new(0, 1)], [(0, 1), (1, 2)]);
        var controller = field.Root.AddComponent(new ZombieController { zombieTemplate = Plain });
        // Point 2 is in both lists. If opening ran before closing, it would end up disabled.
        var step = new ZombieController.BuildStep { PointClose = [field.Points[1], field.Points[2]], PointsOpen = [field.Points[2]] };
        // With a count of 0 the step changes only the waypoints, so the crowd stays empty.
        field.In(() => { controller.ApplyZombiesStep(step, 0, false); return 0; });
        Assert.True(field.Points[1].Disabled);
        Assert.False(field.Points[2].Disabled);
        Assert.Empty(controller.zombies);
    }
}
