using System.Text.Json.Serialization;

namespace Tazmorin.Platform.Utils;

/// <summary>A span of time on the motion library's time base that remembers its length on the side where it was made.</summary>
public class TimeRange
{
    /// <summary>The shortest length that a range counts with.</summary>
    public const float MinLength = 0.1f;

    public float Start;
    public float End;

    /// <summary>The length on the side where the range was first made; -1 for an empty range.</summary>
    [JsonIgnore] public readonly float serverDelay;

    public TimeRange()
    {
        serverDelay = -1;
    }

    public TimeRange(float start, float end, float serverDelay)
    {
        Start = start;
        End = end;
        this.serverDelay = serverDelay > 0 ? serverDelay : Math.Max(end - start, MinLength);
    }

    public float Delay => Math.Max(End - Start, MinLength);

    /// <summary>How much conversion compressed (below 1) or stretched the range.</summary>
    public float PressedFactor => serverDelay > 0 ? Math.Max(End - Start, MinLength) / serverDelay : 1;

    public float StartDelay => Start - SynhStatic.Timestamp;
    public float EndDelay => End - SynhStatic.Timestamp;

    public TimeRangeCallback GetCallback() => new(this);
}
