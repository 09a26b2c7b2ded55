/*
 * Checks the order of component hooks, the handling of failing hooks, waits on the stage's clock,
 * separation between stages and quitting. Recorder writes its hooks to a shared list, which the
 * tests compare with the expected sequence. Time moves only when a test calls Step, so async
 * routines resume at known frames. Routines are started while their stage is entered, because the
 * waits take the stage from the current context.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Tests.Scene;

public class LifecycleTests
{
    sealed class Recorder(List<string> log, string name) : Component
    {
        protected override void OnCreated() => log.Add($"{name}.created");
        protected override void OnEnabled() => log.Add($"{name}.enabled");
        protected override void OnStarted() => log.Add($"{name}.started");
        protected override void OnFrame() => log.Add($"{name}.frame");
        protected override void OnDisabled() => log.Add($"{name}.disabled");
        protected override void OnDestroyed() => log.Add($"{name}.destroyed");
    }

    /// <summary>
    /// Counts before throwing, so the number shows how often the hook was called even though it
    /// never finishes.
    /// </summary>
    sealed class Thrower : Component
    {
        public int Frames;
        protected override void OnFrame()
        {
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    static Stage NewStage() => new(new StageOptions { Seed = 1, Log = new Tazmorin.Engine.Services.MemoryLogSink() });

    [Fact]
    public void AComponentLivesThroughItsHooksInOrder()
    {
        using var stage = NewStage();
        var log = new List<string>();
        var node = new Node("a");
        node.AddComponent(new Recorder(log, "a"));
        // Adding a component to a node outside a stage runs no hooks.
        Assert.Empty(log);

        stage.Add(node);
        stage.Step(0.016);
        node.SetActive(false);
        stage.Step(0.016);
        node.SetActive(true);
        // Destroy only marks the node. It stays usable until the next step, in which it still gets
        // its frame before being disabled and destroyed.
        using (stage.Enter()) node.Destroy();
        Assert.False(node.IsDestroyed);
        stage.Step(0.016);

        // Created and started appear once although the node is enabled twice, and the step taken
        // while it was inactive left no entry.
        Assert.Equal(["a.created", "a.enabled", "a.started", "a.frame", "a.disabled", "a.enabled", "a.frame", "a.disabled", "a.destroyed"], log);
        Assert.True(node.IsDestroyed);
        Assert.Null(node.GetComponent<Recorder>());
    }

    [Fact]
    public void AnInactiveSubtreeIsNotCreatedUntilItIsShown()
    {
        using var stage = NewStage();
        var log = new List<string>();
        var parent = new Node("p");
        var child = new Node("c");
        child.AddComponent(new Recorder(log, "c"));
        parent.AddChild(child);
        parent.SetActive(false);
        stage.Add(parent);
        stage.Step(0.016);
        Assert.Empty(log);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        // Showing the parent runs created and enabled at once, without a step. Started is absent
        // because it waits for the next frame.
        Assert.Equal(["c.created", "c.enabled"], log);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var stage = NewStage();
        var thrower = new Node("t").With(new Thrower());
        var log = new List<string>();
        var after = new Node("after");
        after.AddComponent(new Recorder(log, "after"));
        stage.Add(thrower.Node);
        stage.Add(after);
        stage.Step(0.016);
        stage.Step(0.016);
        // The failing component is not switched off: it is called again in the second step, and
        // each failure adds one to the error count.
        Assert.Equal(2, thrower.Frames);
        Assert.Equal(2, stage.ErrorCount);
        Assert.Equal(2, log.Count(l => l == "after.frame"));
    }

    [Fact]
    public void WaitsResumeOnTheFrameClockAndTheStageThread()
    {
        using var stage = NewStage();
        var marks = new List<(double Time, bool OnStage)>();
        async Task Routine()
        {
            await Waits.Delay(100);
            marks.Add((stage.Clock.Time, Stage.CurrentOrNone == stage));
            await Waits.NextFrame();
            marks.Add((stage.Clock.Time, Stage.CurrentOrNone == stage));
        }
        using (stage.Enter()) Routine().Forget();
        // Eight frames cover about 0.133 seconds, enough for the 0.1 second delay and the one
        // frame after it.
        for (var i = 0; i < 8; i++) stage.Step(1 / 60.0);
        Assert.Equal(2, marks.Count);
        // A wait can end only on a frame, so it may overshoot by up to one frame but must not end
        // early.
        Assert.InRange(marks[0].Time, 0.1, 0.1 + 1 / 60.0);
        Assert.Equal(marks[0].Time + 1 / 60.0, marks[1].Time, 6);
        Assert.All(marks, m => Assert.True(m.OnStage));
    }

    [Fact]
    public void TwoStagesSideBySideShareNothing()
    {
        using var a = NewStage();
        using var b = new Stage(new StageOptions { Seed = 1 });
        var ticksA = 0;
        var ticksB = 0;
        async Task Count(Stage own, Action tick)
        {
            for (var i = 0; i < 3; i++)
            {
                await Waits.Delay(10);
                // After each wait the routine must find its own stage current, even though another
                // one has a routine pending.
                Assert.Same(own, Stage.Current);
                tick();
            }
        }
        using (a.Enter()) Count(a, () => ticksA++).Forget();
        using (b.Enter()) Count(b, () => ticksB++).Forget();
        // Only the first stage is stepped. Each 0.02 second step outlasts a 10 millisecond delay,
        // so five steps are enough for three ticks, while the other stage's routine stays at its
        // first wait.
        for (var i = 0; i < 5; i++) a.Step(0.02);
        Assert.Equal(3, ticksA);
        Assert.Equal(0, ticksB);
        // Both stages have seed 1, so equal draws show that neither has used up numbers from the
        // other's generator.
        Assert.Equal(a.Random.Range(0, 1000), b.Random.Range(0, 1000));
        Assert.Equal(0, a.ErrorCount);
    }

    [Fact]
    public void QuittingWaitsForWhatIsOwed()
    {
        using var stage = NewStage();
        IDisposable? reward = null;
        using (stage.Enter()) reward = stage.Owe("coins in flight");
        stage.RequestQuit();
        Assert.False(stage.ReadyToQuit(30, 0));
        // Disposing the handle settles the debt. The same ReadyToQuit call gives a different
        // answer only because of this.
        reward.Dispose();
        Assert.True(stage.ReadyToQuit(30, 0));
    }
}
