/*
 * Checks that repeats and time-outs follow the stage's frame clock, not real time. Each test steps
 * a stage by hand, 0.02 s a frame, and reads the clock when a callback runs or an awaited task
 * ends.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Tests.Scene;

public class RepeatsTests
{
    [Fact]
    public void ARepeatRunsOnTheFrameClockUntilItsNodeIsDestroyed()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var node = stage.Add(new Node("owner"));
        var runs = new List<double>();
        using (stage.Enter()) Repeats.Every(0.5, 1, () => runs.Add(stage.Clock.Time), Repeats.Lifetime(node));
        // 160 steps reach 3.2 s, so the runs due at 0.5, 1.5 and 2.5 fit and the one due at 3.5
        // does not.
        for (var i = 0; i < 160; i++) stage.Step(0.02);
        Assert.Equal([0.5, 1.5, 2.5], runs.Select(t => Math.Round(t, 2)));
        using (stage.Enter()) node.Destroy();
        for (var i = 0; i < 100; i++) stage.Step(0.02);
        Assert.Equal(3, runs.Count);
    }

    [Fact]
    public void ATimeOutEndsOnTheSameFrameEveryRun()
    {
        long Run()
        {
            using var stage = new Stage(new StageOptions { Seed = 1 });
            long endedOn = -1;
            async Task Wait()
            {
                var never = new TaskCompletionSource().Task;
                await Waits.WithTimeout(never, 0.5);
                endedOn = stage.Clock.Frame;
            }
            using (stage.Enter()) Wait().Forget();
            // The cap of 60 steps makes a time-out that never ends fail with -1 instead of looping
            // for ever; 0.5 / 0.02 gives the expected 25 frames.
            for (var i = 0; i < 60 && endedOn < 0; i++) stage.Step(0.02);
            return endedOn;
        }
        var first = Run();
        Assert.Equal(25, first);
        for (var i = 0; i < 20; i++) Assert.Equal(first, Run());
    }
}
