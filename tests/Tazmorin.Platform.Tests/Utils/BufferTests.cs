/*
 * Checks a generic ring buffer and the timed Vector3 history kept in one. The ring tests follow
 * the write position, the growth rule and copying; the history tests append samples as value and
 * time, then ask for a value at some moment under each of the three interpolation modes. Times are
 * given in seconds and passed in directly, so the game is never run forward.
 */
using System.Numerics;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class BufferTests
{
    [Fact]
    public void AFixedRingOverwritesItsOldestValue()
    {
        // Three slots without growth; -1 is the value handed out when nothing is stored at the
        // asked position.
        var ring = new ValueBuffer<int>(3, false, -1);
        foreach (var v in new[] { 1, 2, 3, 4 }) ring.Put(v);

        Assert.Equal([2, 3, 4], ring.GetBuffer(false));
        // Get counts back from the newest value: 0 gives 4, 2 gives the oldest one left, and 3 is
        // past the end.
        Assert.Equal((4, 2, -1), (ring.Get(0), ring.Get(2), ring.Get(3)));
        // Four puts were counted, but the fourth went into slot 0, so the next write goes to slot
        // 1 and three values are held.
        Assert.Equal((4, 1, 3), (ring.BufferCount, ring.BufferIndex, ring.BufferHasCount));
        Assert.True(ring.Contain(3));

        // Shrinking keeps the newest two and restarts the counters as if only those had been put.
        ring.Size = 2;
        Assert.Equal([3, 4], ring.GetBuffer(false));
        Assert.Equal((2, 0), (ring.BufferCount, ring.BufferIndex));
    }

    [Fact]
    public void AnAutosizedRingGrowsBeforeItsLastSlotAndKeepsEverything()
    {
        var ring = new ValueBuffer<int>(0);
        for (var i = 1; i <= 9; i++) ring.Put(i);
        // Nine values still fit in ten slots; the tenth would fill the last one, so the size
        // doubles to 20 first.
        Assert.Equal(10, ring.Size);
        ring.Put(10);
        Assert.Equal(20, ring.Size);
        Assert.Equal(Enumerable.Range(1, 10), ring.GetBuffer(false));

        var copy = new ValueBuffer<int>(5, false, 0);
        // Takes only the newest two values. Reading them with true also empties the buffer, as the
        // zero count below shows.
        copy.CopyFrom(ring, 2);
        Assert.Equal([9, 10], copy.GetBuffer(true));
        Assert.Equal(0, copy.BufferCount);
    }

    static Vector3 X(float x) => new(x, 0, 0);

    [Fact]
    public void AnInterpolatingHistoryReadsBetweenAndALittleBeyondItsSamples()
    {
        using var game = new TestGame();
        var history = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.Interpolation);
        history.AppendHistoryPoint(X(10), 1);
        history.AppendHistoryPoint(X(20), 2);
        history.AppendHistoryPoint(X(30), 3);

        // Halfway between 20 at time 2 and 30 at time 3 gives 25. Beyond the last sample the same
        // slope goes on, so 3.5 gives 35 and is flagged as extrapolated, while 6 is too far ahead.
        Assert.True(history.GetInterpolatePoint(2.5f, out var p, out var extrapolated));
        Assert.Equal((25f, false), (p.X, extrapolated));
        Assert.True(history.GetInterpolatePoint(3.5f, out p, out extrapolated));
        Assert.Equal((35f, true), (p.X, extrapolated));
        Assert.False(history.GetInterpolatePoint(6, out _, out _));
        // The exact time of the oldest sample is refused just like a moment before it.
        Assert.False(history.GetInterpolatePoint(1, out _, out _));
        Assert.False(history.GetInterpolatePoint(0.5f, out _, out _));

        Assert.Equal(10, history.GetSpeedAtPoint(2.5f).X, 2);
        Assert.Equal(1, history.GetMiddleTiming(3, 0), 4);
        var range = history.GetRangeByTime(2.5)!;
        Assert.Equal((2f, 3f), (range.Start, range.End));
    }

    [Fact]
    public void LastAndOnceValueHistoriesHandOutWholeSamples()
    {
        using var game = new TestGame();
        var last = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.LastValue);
        last.AppendHistoryPoint(X(10), 1);
        Assert.True(last.GetInterpolatePoint(7, out var p, out var extrapolated));
        Assert.Equal((10f, true), (p.X, extrapolated));
        // A sample counts only for moments after its own time, so asking at exactly 1 fails.
        Assert.False(last.GetInterpolatePoint(1, out _, out _));

        var once = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.OnceValue);
        once.AppendHistoryPoint(X(1), 1);
        once.AppendHistoryPoint(X(2), 2);
        // The first sample comes back whole instead of a blend of 1.4; by 1.6 there is nothing to
        // hand out.
        Assert.True(once.GetInterpolatePoint(1.4f, out p, out _));
        Assert.Equal(1, p.X);
        Assert.False(once.GetInterpolatePoint(1.6f, out _, out _));
    }

    [Fact]
    public void CloseSamplesAreDividedByTheShortestSpan()
    {
        using var game = new TestGame();
        var history = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.Interpolation);
        history.AppendHistoryPoint(X(0), 0.99f);
        history.AppendHistoryPoint(X(10), 1.0f);
        Assert.True(history.GetInterpolatePoint(1.0f, out var p, out _));
        // The samples lie 0.01 apart and differ by 10, yet at the later one the result is 5, which
        // means the 0.01 was divided by a minimum span of 0.02.
        Assert.Equal(5, p.X, 3);
    }

    [Fact]
    public void ALateSampleIsDroppedButAVeryOldOneRestartsTheHistory()
    {
        using var game = new TestGame();
        var history = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.Interpolation);
        history.AppendHistoryPoint(X(1), 20);
        // Five seconds behind the newest sample is merely late and gets dropped. The sample at 5
        // is fifteen seconds behind and replaces everything; the count is 1 either way, so the
        // time of the newest sample tells the two apart.
        history.AppendHistoryPoint(X(2), 15);
        Assert.Equal(1, history.BufferCount);
        history.AppendHistoryPoint(X(3), 5);
        Assert.Equal(1, history.BufferCount);
        Assert.Equal(5, history.Get(0)!.TimeEvent);

        var rolling = new Vector3HistoryBuffer(0, Vector3HistoryBuffer.InterType.Interpolation);
        for (var i = 1; i <= 100; i++) rolling.AppendHistoryPoint(X(i), i * 0.1f);
        // A hundred samples over ten seconds must not leave room for a hundred: old ones make way,
        // and the size settles.
        Assert.InRange(rolling.Size, 20, 40);
        Assert.Equal(100, rolling.Get(0)!.Value.X);
    }
}
