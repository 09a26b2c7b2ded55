/*
 * Drives Animator and ClipPlayer on a stage in fixed steps of 0.02 s, so a number of frames is a
 * time: 50 make a second. Make hangs an animator on a Dialog > Panel > Shine tree and records its
 * clip events, and the tests then set triggers or parameters, step the stage and look at the
 * state, the events and the nodes. The clips are shared: Idle loops in one second, Open runs once
 * in 0.3 s.
 */
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Animation;

public class AnimatorTests
{
    const double Frame = 0.02;

    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });

    static readonly AnimationClip Idle = new AnimationClip("idle", loop: true)
        .Scale("", new ClipKey<Vector3>(0, Vector3.One), new ClipKey<Vector3>(0.5f, new Vector3(1.1f)), new ClipKey<Vector3>(1, Vector3.One))
        .EndEvent("breath");

    /// <summary>
    /// Paths start at the animator's node, "" being the node itself. The shine comes on at 0.2 s,
    /// before the scale is done at 0.3 s.
    /// </summary>
    static readonly AnimationClip Open = new AnimationClip("open")
        .Scale("", new ClipKey<Vector3>(0, Vector3.Zero), new ClipKey<Vector3>(0.3f, Vector3.One, Ease.OutBack))
        .Active("Panel/Shine", new ClipKey<bool>(0, false), new ClipKey<bool>(0.2f, true))
        .EndEvent("Opened");

    /// <summary>
    /// Idle leaves only by the trigger; Open leaves by itself once its clip has run its full
    /// length, which is exit time 1.
    /// </summary>
    static AnimatorController Screen() => new AnimatorController()
        .State("Idle", Idle)
        .State("Open", Open)
        .State("Shown")
        .Transition("Idle", "Open", trigger: "Open")
        .Transition("Open", "Shown", exitTime: 1);

    static (Node Node, Animator Animator, List<string> Events) Make(Stage stage, AnimatorController controller)
    {
        var shine = new Node("Shine");
        var node = new Node("Dialog").Add(new Node("Panel").Add(shine));
        var animator = node.With(new Animator { Controller = controller });
        var events = new List<string>();
        // Subscribed before the node joins the stage, so that no event is missed.
        animator.ClipEvent += events.Add;
        stage.Add(node);
        return (node, animator, events);
    }

    static void Frames(Stage stage, int count)
    {
        for (var i = 0; i < count; i++) stage.Step(Frame);
    }

    [Fact]
    public void TheOpenTriggerMovesIdleToOpenWhoseEndEventIsRaisedOnce()
    {
        using var stage = NewStage();
        var (node, animator, events) = Make(stage, Screen());
        var shine = node.Find("Shine")!;

        // 1.2 s holds one full round of Idle, hence a single "breath".
        Frames(stage, 60);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(["breath"], events);

        animator.SetTrigger("Open");
        Frames(stage, 1);
        Assert.Equal("Open", animator.CurrentState);
        // Taking the transition uses the trigger up.
        Assert.False(animator.IsTriggerSet("Open"));
        Assert.False(shine.ActiveSelf);

        // With the frame before, 15 frames make 0.3 s, the whole of Open: the scale sits exactly
        // on its last key and the end event is out.
        Frames(stage, 14);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.True(shine.ActiveSelf);
        Assert.Equal(["breath", "Opened"], events);

        Frames(stage, 60);
        Assert.Equal("Shown", animator.CurrentState);
        Assert.Equal(["breath", "Opened"], events);
    }

    [Fact]
    public void ATriggerWithNoWayOutStaysSetUntilAStateCanTakeIt()
    {
        using var stage = NewStage();
        var controller = new AnimatorController()
            .State("Locked").State("Open", Open).State("Available")
            .Transition("Locked", "Available", when: AnimatorCondition.If("unlocked"))
            .Transition("Available", "Open", trigger: "Open");
        var (_, animator, _) = Make(stage, controller);

        // No transition out of Locked asks for this trigger, so it has to wait.
        animator.SetTrigger("Open");
        Frames(stage, 5);
        Assert.Equal("Locked", animator.CurrentState);

        animator.SetBool("unlocked", true);
        // Two transitions follow one another here, Locked to Available and then Available to Open,
        // where the waiting trigger is used.
        Frames(stage, 2);
        Assert.Equal("Open", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Open"));
    }

    [Fact]
    public void ASpeedParameterScalesTheStateAndALoopRaisesItsEventEachRound()
    {
        using var stage = NewStage();
        var controller = new AnimatorController().State("Work", Idle, speedParameter: "speedmodifier");
        var (_, animator, events) = Make(stage, controller);

        animator.SetFloat("speedmodifier", 3);
        // 2 s at speed 3 make six rounds of the one-second clip. NormalizedTime counts the rounds
        // instead of wrapping to 0.
        Frames(stage, 100);

        Assert.Equal(6, events.Count);
        Assert.Equal(6, animator.NormalizedTime, 3);
    }

    [Fact]
    public void AClipPlayerPlaysOnceToItsEndOrLoopsWhenAsked()
    {
        using var stage = NewStage();
        var node = stage.Add(new Node("Coin"));
        var player = node.With(new ClipPlayer()).AddClip(Open, "pop");
        var ended = new List<string>();
        player.Ended += ended.Add;

        Assert.True(player.Play("pop"));
        Frames(stage, 20);
        Assert.False(player.IsPlaying);
        Assert.Equal(["pop"], ended);

        player.Play("pop", loop: true);
        // 2 s cover more than six rounds of the 0.3 s clip, yet Ended stays at the one call from
        // the single play.
        Frames(stage, 100);
        Assert.True(player.IsPlaying);
        Assert.Equal(["pop"], ended);
        Assert.False(player.Play("missing"));
    }

    [Fact]
    public void ALoopingStateAllocatesNothingAsItPlays()
    {
        using var stage = NewStage();
        var (_, animator, events) = Make(stage, Screen());
        // A first full round, event included, gets one-time allocations out of the way before
        // measuring.
        Frames(stage, 60);
        // The 200 steps last 4 s and add four "breath" entries; without room for them the test's
        // own list could grow and be counted.
        events.Capacity = 100;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the animator directly, so that the rest of the stage's frame is not measured.
        for (var i = 0; i < 200; i++) animator.Step(0.02f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
