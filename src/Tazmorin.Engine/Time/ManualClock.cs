namespace Tazmorin.Engine.Time;

/// <summary>A wall clock that only moves when told: tests and the playtest tool step it with the frames or jump it across an absence.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset now = start;
    TimeZoneInfo zone = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public void Advance(TimeSpan span) => now += span;

    public void Set(DateTimeOffset value) => now = value;

    /// <summary>Moves the clock to another time zone, as a traveller's device would.</summary>
    public void SetZone(TimeZoneInfo value) => zone = value;
}
