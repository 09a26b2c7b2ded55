namespace Tazmorin.Platform.Tests.Utils;

/// <summary>A wall clock that only moves when the test says so.</summary>
sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
