namespace Tazmorin.Desktop.Bench;

/// <summary>The system's wall clock moved on by a shift that only grows, so that a running game lives through hours in seconds.</summary>
public sealed class ShiftedClock : TimeProvider
{
    TimeSpan shift;

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;

    public void Advance(TimeSpan span) => shift += span;
}
