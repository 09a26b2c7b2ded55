/*
 * Checks the motion time base: points and ranges converted between server and client time, the
 * smoothed window of measured values, and handlers that the stage runs over a range or at a point.
 * Timestamps count from `SynhStatic.BaseTime`, so `At` sets that base to make "now" any number a
 * test wants. The conversion tests stand still at such a moment, while the handler tests start at
 * 0 and run frames.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class TimeSynchronisationTests
{
    /// <summary>A game whose motion time base reads the given timestamp.</summary>
    static TestGame At(float timestamp)
    {
        var game = new TestGame();
        // The timestamp is the clock less the base, so a base of clock minus 5 makes it read 5.
        SynhStatic.BaseTime = game.Stage.Clock.Time - timestamp;
        return game;
    }

    [Fact]
    public void PointsConvertBetweenTheSidesWithTheFixedDelay()
    {
        using var game = At(5);
        // A time of exactly 0 stands for "now", here 5, while 0.0001 is kept as given.
        Assert.Equal(5, new SynhTimePoint(0).Time, 4);
        Assert.Equal(0.0001f, new SynhTimePoint(0.0001f).Time);

        var shown = SynhTimePoint.Server(10).ToClient();
        // Going to the client takes off 0.15, and doing it again takes off another 0.15, giving
        // 9.7.
        Assert.Equal(9.85f, shown.Time, 4);
        Assert.True(shown.Type);
        Assert.Equal(9.7f, shown.ToClient().Time, 4);
        // 5.1 less 0.15 is 4.95, already past, so the result is held at now, 5.
        Assert.Equal(5f, SynhTimePoint.Server(5.1f).ToClient().Time, 4);
        // The past time 3 is first raised to now, 5, and then 0.15 is added; 8 lies ahead and
        // becomes 8.15.
        Assert.Equal(5.15f, SynhTimePoint.Client(3).ToServer().Time, 4);
        Assert.Equal(8.15f, SynhTimePoint.Client(8).ToServer().Time, 4);
    }

    [Fact]
    public void ARangeConvertedToAClientKnowsHowMuchItWasPressed()
    {
        using var game = At(5);
        var range = SynhTimeRange.FromServer(new TimeRange(10, 12, 0));
        var client = range.ToClientTime();
        Assert.Equal((9.85f, 11.85f), (client.Start, client.End));
        Assert.Equal(2, client.serverDelay, 4);
        Assert.Equal(1, client.PressedFactor, 4);

        // Moves now to 11, inside the range. The start is raised from 9.85 to 11 and the end
        // stays, so 0.85 of the 2 s remain: a factor of 0.425.
        SynhStatic.BaseTime = game.Stage.Clock.Time - 11;
        var late = range.ToClientTime();
        Assert.Equal((11f, 11.85f), (late.Start, late.End));
        Assert.Equal(0.425f, late.PressedFactor, 4);

        // A range of just 0.02 comes out with a length of 0.1.
        Assert.Equal(0.1f, SynhTimeRange.FromServer(new TimeRange(20, 20.02f, 0)).ToClientTime().Delay, 4);

        var own = new SynhTimeRange(new TimeRange(1, 2, 0), server: false);
        // A range already on the client side hands out its own `TimeRange`, so changing the result
        // changes the source: 1 + 3 = 4.
        own.ToClientTime().Start += 3;
        Assert.Equal(4, own.TimeRange.Start);
    }

    [Fact]
    public void ASmoothedWindowGlidesToANewMeanButTakesABigJumpAtOnce()
    {
        using var game = new TestGame();
        var window = new SynhStatic.CachedValue(5, soft: true);
        window.Put(2);
        Assert.Equal(2, window.Value, 6);
        // The mean is now 2.4 but the value stays at 2; the 0.05 s step and `Update` then bring it
        // to 2.2.
        window.Put(2.8);
        Assert.Equal(2, window.Value, 5);
        game.Stage.Step(0.05);
        window.Update();
        Assert.Equal(2.2, window.Value, 5);

        // The mean leaps to 13.8 / 3 = 4.6, too far to glide, so the value follows without a step.
        window.Put(9);
        Assert.Equal((2 + 2.8 + 9) / 3, window.Value, 5);

        var plain = new SynhStatic.CachedValue(5, soft: false);
        // Five places keep the last five of seven numbers, 3 to 7, whose mean is 5.
        for (var i = 1; i <= 7; i++) plain.Put(i);
        Assert.Equal(5, plain.Value, 6);
        Assert.True(plain.IsFilledFull);
    }

    [Fact]
    public void ARangeRunsItsHandlersOnTheStage()
    {
        using var game = At(0);
        var log = new List<string>();
        var updates = 0;
        new TimeRange(0.5f, 1.0f, 0).GetCallback()
            .OnStart(() => log.Add($"start {SynhStatic.Timestamp:0.0}"))
            .OnUpdate(_ => updates++)
            .OnEnd(() => log.Add($"end {SynhStatic.Timestamp:0.0}"))
            .Start();
        game.Run(2);

        Assert.Equal(["start 0.5", "end 1.0"], log);
        // Half a second at 60 frames a second is 30 updates, with one either way for rounding at
        // the edges.
        Assert.InRange(updates, 29, 31);
    }

    [Fact]
    public void ARangeThatHasEndedRunsStartThenEndWithoutUpdates()
    {
        using var game = At(5);
        var log = new List<string>();
        // Now is 5 and the range ended at 2, so one call by hand must run both handlers, in order.
        _ = new TimeRange(1, 2, 0).GetCallback()
            .OnStart(() => log.Add("start"))
            .OnUpdate(_ => log.Add("update"))
            .OnEnd(() => log.Add("end"))
            .ProccessUpdate();
        Assert.Equal(["start", "end"], log);
    }

    [Fact]
    public void APointRunsItsActionOnTimeUnlessItsHandleIsDisposed()
    {
        using var game = At(0);
        var fired = new List<float>();
        SynhTimePoint.ByDelay(0.5f).OnEvent(() => fired.Add(SynhStatic.Timestamp));
        var cancelled = SynhTimePoint.ByDelay(0.5f).OnEvent(() => fired.Add(-1));
        game.Run(0.25);
        // Disposed at 0.25, before the point is due at 0.5, so -1 must never reach the list.
        cancelled.Dispose();
        game.Run(1);

        var at = Assert.Single(fired);
        Assert.InRange(at, 0.5f, 0.52f);
        Assert.Empty(game.LogLines.Errors);
    }

    [Fact]
    public void PhysicsHandlersRunOncePerFixedStep()
    {
        using var game = At(0);
        var steps = new List<float>();
        var ended = false;
        var handle = new TimeRange(0, 0.2f, 0).GetCallback()
            .OnPhysicsStep(steps.Add)
            .OnEnd(() => ended = true)
            .Start();
        game.Run(0.3, frame: 0.05);

        // 0.2 s holds about ten fixed steps of 0.02, though each frame lasts 0.05 and so has to
        // run several.
        Assert.InRange(steps.Count, 8, 11);
        Assert.All(steps, s => Assert.Equal(0.02f, s));
        Assert.True(ended);
        handle.Dispose();
    }
}
