namespace Tazmorin.Engine.Time;

/// <summary>The stage's frame time: seconds of play since the stage began, advanced only by frames.</summary>
/// <remarks>Counted in whole microseconds so that long runs never drift.</remarks>
public sealed class FrameClock
{
    public const long TicksPerSecond = 1_000_000;

    /// <summary>Microseconds since the stage started.</summary>
    public long Ticks { get; private set; }
    /// <summary>Seconds since the stage started, summed over frames.</summary>
    public double Time => Ticks / (double)TicksPerSecond;
    /// <summary>Length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Whole milliseconds since the stage started; waits are counted on it.</summary>
    public long TimeMs => Ticks / 1000;

    /// <summary>
    /// Microseconds the frames took as the host timed them, without the cap on one step: a stall (the first picture, say) counts
    /// in full. Time the game spends paused between frames, minimised, does not.
    /// </summary>
    public long RealTicks { get; private set; }
    /// <summary>Seconds of <see cref="RealTicks"/>.</summary>
    public double RealTime => RealTicks / (double)TicksPerSecond;

    internal void Advance(double seconds, double realSeconds)
    {
        var ticks = (long)Math.Round(seconds * TicksPerSecond);
        Ticks += ticks;
        RealTicks += (long)Math.Round(Math.Max(seconds, realSeconds) * TicksPerSecond);
        DeltaTime = ticks / (float)TicksPerSecond;
        Frame++;
    }
}
