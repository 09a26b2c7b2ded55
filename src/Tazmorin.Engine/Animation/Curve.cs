namespace Tazmorin.Engine.Animation;

/// <summary>A designer's easing curve: keys joined by cubic Hermite segments, or a named <see cref="Ease"/>; held at its end values outside its keys.</summary>
/// <remarks>Curves over 0..1 shape progress; track curves in clips are keyed in seconds. Evaluating never allocates.</remarks>
public sealed class Curve
{
    readonly Keyframe[] keys;
    readonly Ease? ease;

    /// <summary>A curve through the given keys, which are sorted by time.</summary>
    public Curve(params Keyframe[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    Curve(Ease ease)
    {
        keys = [new Keyframe(0, 0), new Keyframe(1, 1)];
        this.ease = ease;
    }

    /// <summary>The straight line from (0, 0) to (1, 1): what a caller gets when it gives no curve.</summary>
    public static Curve Linear { get; } = new(Ease.Linear);

    /// <summary>The preset curve of a named ease over 0..1.</summary>
    public static Curve Of(Ease ease) => ease == Ease.Linear ? Linear : new Curve(ease);

    /// <summary>A curve holding one value everywhere.</summary>
    public static Curve Constant(float value) => new(new Keyframe(0, value));

    /// <summary>A straight line from one value at time 0 to another at the given time (1 by default).</summary>
    public static Curve Line(float from, float to, float duration = 1)
    {
        var slope = duration > 0 ? (to - from) / duration : 0;
        return new Curve(new Keyframe(0, from, slope, slope), new Keyframe(duration, to, slope, slope));
    }

    /// <summary>Straight segments through the given points.</summary>
    public static Curve Points(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(static p => p.Time).ToArray();
        var made = new Keyframe[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            var inSlope = i > 0 ? Slope(sorted[i - 1], sorted[i]) : 0;
            var outSlope = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : 0;
            made[i] = new Keyframe(sorted[i].Time, sorted[i].Value, inSlope, outSlope);
        }
        return new Curve(made);
    }

    static float Slope((float Time, float Value) a, (float Time, float Value) b) => b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The named ease this curve was made from, if any.</summary>
    public Ease? Preset => ease;

    /// <summary>Time of the first key (0 for an empty curve).</summary>
    public float StartTime => keys.Length == 0 ? 0 : keys[0].Time;
    /// <summary>Time of the last key: the length of a track keyed in seconds.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (ease is { } named) return named.Apply(time);
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = FindSegment(time);
        return Hermite(keys[i], keys[i + 1], time);
    }

    /// <summary>The index of the key that starts the segment holding the time (binary search).</summary>
    int FindSegment(float time)
    {
        int lo = 0, hi = keys.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        if (span <= 0) return b.Value;
        var s = (time - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}
