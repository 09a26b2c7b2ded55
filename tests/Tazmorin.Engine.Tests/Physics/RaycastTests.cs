/*
 * Checks ray casts against colliders, the pacing of fixed physics steps and the lifetime of debug
 * lines. The static calls of Phys and DebugDraw take no stage, so they are made while a stage is
 * entered, whereas stepping is done on the stage itself. Place puts a collider on a node of its
 * own, and expected hits are worked out from its position, size and scale.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Phys = Tazmorin.Engine.Physics.Physics;

namespace Tazmorin.Engine.Tests.Physics;

public class RaycastTests
{
    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });

    /// <summary>
    /// Returns the collider itself so that a hit can be compared by identity. With a parent, the
    /// position is local to it, and the parent must already be on the stage for the collider to be
    /// met.
    /// </summary>
    static T Place<T>(Stage stage, T collider, Vector3 at, Node? parent = null) where T : Collider
    {
        var node = new Node(typeof(T).Name) { LocalPosition = at };
        node.AddComponent(collider);
        if (parent != null) parent.AddChild(node);
        else stage.Add(node);
        return collider;
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsMaskAndItsSurface()
    {
        using var stage = NewStage();
        using var entered = stage.Enter();
        // Half its height of 1 lies above the centre at -0.5, so the top surface is at y 0.
        var floor = Place(stage, new BoxCollider { Size = new Vector3(10, 1, 10) }, new Vector3(0, -0.5f, 0));
        var ball = Place(stage, new SphereCollider { Radius = 1 }, new Vector3(0, 5, 0));
        // Its top at y 9 is nearer to the ray's start than the ball's at 6, so only the mask
        // decides which of the two is hit.
        var ghost = Place(stage, new SphereCollider { Radius = 1, Layer = 3 }, new Vector3(0, 8, 0));

        Assert.True(Phys.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 20, PhysicsLayers.DefaultMask, out var hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(new Vector3(0, 6, 0), hit.Point);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.Equal(4, hit.Distance, 4);

        Assert.True(Phys.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 20, PhysicsLayers.Everything, out hit));
        Assert.Same(ghost, hit.Collider);

        // At x 3 the ray passes both spheres of radius 1 and reaches the floor. The direction has
        // length 2, which must not shift the hit point or scale the normal.
        Assert.True(Phys.Raycast(new Vector3(3, 10, 0), new Vector3(0, -2, 0), 20, PhysicsLayers.DefaultMask, out hit));
        Assert.Same(floor, hit.Collider);
        Assert.Equal(new Vector3(3, 0, 0), hit.Point);
        Assert.Equal(Vector3.UnitY, hit.Normal);

        // The floor is 10 away, so a reach of 9.5 falls short. A ray pointing away and one without
        // direction find nothing either.
        Assert.False(Phys.Raycast(new Vector3(3, 10, 0), -Vector3.UnitY, 9.5f, PhysicsLayers.DefaultMask, out _));
        Assert.False(Phys.Raycast(new Vector3(3, 10, 0), Vector3.UnitY, 20, PhysicsLayers.Everything, out _));
        Assert.False(Phys.Raycast(new Vector3(3, 10, 0), Vector3.Zero, 20, PhysicsLayers.Everything, out _));
    }

    [Fact]
    public void HiddenOrDestroyedCollidersAreNotMetAndScaledOnesGrow()
    {
        using var stage = NewStage();
        using var entered = stage.Enter();
        var group = new Node("group") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 2) };
        stage.Add(group);
        // The parent's scale of 2 puts the centre at 10 + 2 x 1 = 12 and doubles the half size to
        // 1, so the near face is at 11.
        var box = Place(stage, new BoxCollider(), new Vector3(1, 0, 0), group);

        Assert.True(Phys.Raycast(new Vector3(0, 0, 0), Vector3.UnitX, 100, PhysicsLayers.DefaultMask, out var hit));
        Assert.Equal(11, hit.Point.X, 4);
        Assert.Equal(-Vector3.UnitX, hit.Normal);

        group.SetActive(false);
        Assert.False(Phys.Raycast(Vector3.Zero, Vector3.UnitX, 100, PhysicsLayers.DefaultMask, out _));
        // Shown again first, so that the miss below comes from the destruction and not from being
        // hidden.
        group.SetActive(true);
        box.Node.DestroyNow();
        Assert.False(Phys.Raycast(Vector3.Zero, Vector3.UnitX, 100, PhysicsLayers.DefaultMask, out _));
    }

    [Fact]
    public void FixedStepsArePacedOutOfFrameTime()
    {
        using var stage = NewStage();
        var world = stage.System<PhysicsWorld>();
        var resumed = new List<long>();

        async Task CountSteps()
        {
            for (var i = 0; i < 4; i++)
            {
                await Phys.NextStep();
                resumed.Add(world.StepCount);
            }
        }

        Task routine;
        // The routine runs up to its first await inside this block, which ties its wait to this
        // stage.
        using (stage.Enter()) routine = CountSteps();
        // Five steps in 0.1 seconds mean 0.02 each. The first 0.05 holds two steps and carries
        // 0.01 over, so the second holds three, of which the routine needs only two.
        stage.Step(0.05);
        Assert.Equal([1L, 2L], resumed);
        stage.Step(0.05);
        Assert.Equal([1L, 2L, 3L, 4L], resumed);
        Assert.Equal(5, world.StepCount);
        Assert.True(routine.IsCompletedSuccessfully);
    }

    [Fact]
    public void DebugLinesAreKeptOnlyWhileDebuggingAndForTheirTime()
    {
        using var stage = NewStage();
        var lines = stage.System<DebugLines>();
        // Debugging is still off, so this line is dropped at once and does not appear when it is
        // turned on later.
        using (stage.Enter()) DebugDraw.Line(Vector3.Zero, Vector3.One, SKColors.White, 1);
        Assert.Empty(lines.Lines);

        lines.Enabled = true;
        using (stage.Enter())
        {
            DebugDraw.Line(Vector3.Zero, Vector3.One, SKColors.White, 0.5f);
            // Given no duration, this line is gone after one step, while the one above lasts 0.5
            // seconds.
            DebugDraw.Line(Vector3.Zero, Vector3.UnitY, SKColors.Red);
        }
        Assert.Equal(2, lines.Lines.Count);
        stage.Step(0.1);
        Assert.Single(lines.Lines);
        for (var i = 0; i < 5; i++) stage.Step(0.1);
        Assert.Empty(lines.Lines);
    }
}
