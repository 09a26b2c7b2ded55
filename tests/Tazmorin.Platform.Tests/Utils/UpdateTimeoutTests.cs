/*
 * Checks `UpdateTimeout`, a throttle on the stage clock that is asked whether its period has
 * passed and starts a new one when it answers yes. Asking therefore changes it, so the order of
 * steps and checks in these tests matters.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class UpdateTimeoutTests
{
    [Fact]
    public void AThrottleTestedEveryFrameFiresAtMostOncePerPeriod()
    {
        using var game = new TestGame();
        UpdateTimeout saveTimer = 2f;
        var firings = new List<double>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Stage.Step(1 / 60.0);
            if (saveTimer) firings.Add(game.Stage.Clock.Time);
        }

        // 600 frames make 10 s, room for five periods of 2 s; the first firing also has to wait a
        // full period.
        Assert.Equal(5, firings.Count);
        Assert.All(firings.Zip(firings.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2 - 1e-9));
        Assert.True(firings[0] >= 2);
    }

    [Fact]
    public void ThePeriodCountsFromTheFrameOfTheFiring()
    {
        using var game = new TestGame();
        var timer = new UpdateTimeout(2);
        StepTo(game, 0.5);
        Assert.False(timer.Check);
        StepTo(game, 2.0);
        Assert.True(timer.Check);
        StepTo(game, 3.9);
        Assert.False(timer.Check);
        Assert.Equal(2.0, timer.LastTimeActivate, 6);
        StepTo(game, 4.0);
        Assert.True(timer.Check);

        // `End` sets the time left from now: 0 makes the timer due at once although it has just
        // fired, and 1 at time 4 makes it due at 5.
        timer.End(0);
        Assert.True(timer.Check);
        timer.End(1);
        StepTo(game, 4.5);
        Assert.False(timer.Check);
        StepTo(game, 5.0);
        Assert.True(timer.Check);
        // `Wait` adds to the running period: fired at 5, plus 2, plus 3, gives 10.
        timer.Wait(3);
        StepTo(game, 9.9);
        Assert.False(timer.Check);
        StepTo(game, 10.0);
        Assert.True(timer.Check);
    }

    [Fact]
    public void NoThrottleIsNeverDue()
    {
        using var game = new TestGame();
        UpdateTimeout? none = null;
        Assert.False(UpdateTimeout.IsDue(none));
        var ran = false;
        // A null timer may stand in a condition, where it converts to false and does not throw.
        if (none) ran = true;
        Assert.False(ran);
    }

    static void StepTo(TestGame game, double time)
    {
        while (time - game.Stage.Clock.Time > 1e-9) game.Stage.Step(Math.Min(0.1, time - game.Stage.Clock.Time));
    }
}
