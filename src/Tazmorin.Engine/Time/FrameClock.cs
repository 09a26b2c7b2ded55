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

    internal void Advance(double seconds)
    {
        var ticks = (long)Math.Round(seconds * TicksPerSecond);
        Ticks += ticks;
        DeltaTime = ticks / (float)TicksPerSecond;
        Frame++;
    }
}
