/*
 * Stores positions stamped with time in the inherited ring and reads them back by time.
 * AppendHistoryPoint keeps the stamps from ever decreasing, and the readers rely on that order as
 * they go from the newest pair of samples to older ones. Walk finds the pair around a time and
 * InterpolateByType forms the answer from it according to Type. GetTimePoint reads TimeDelay
 * seconds in the past, while GetInterpolatePoint and the speed readings take the time as given.
 * Nothing is recorded until SynhStatic reports its time as synchronised.
 */
using System.Numerics;

namespace Tazmorin.Platform.Utils;

/// <summary>A time-stamped history of a position that answers where it was at a given time: interpolated, the last value, or each sample once.</summary>
public partial class Vector3HistoryBuffer : ValueBuffer<HistoryPoint<Vector3>?>
{
    public const float INTERPOLATE_MIN_TIME_RANGE = 0.02f;
    public const float CRITICALLY_FAR_VALUES_THRETHOLD = 10f;
    public const float CLIENT_MAX_EXTRAPOLATE_TIMEOUT = 2.5f;
    public const float SERVER_HISTORY_TIME = 2.0f;

    /// <summary>Seconds back from a reading's time at which the speed is sampled.</summary>
    const float SpeedSampleStep = 0.01f;
    /// <summary>Seconds that a reading past the newest sample is allowed when a range is asked for it.</summary>
    const float RangeAfterNewest = 0.5f;
    const int MinSamplesBeforeRolling = 4;
    const int InitialSize = 10;

    public Vector3HistoryBuffer(float delay, InterType itype) : base(InitialSize, itype != InterType.LastValue, null)
    {
        Type = itype;
        TimeDelay = delay;
        // Walk checks the limit only when it is above 0, so 0 here means readings past the newest
        // sample have no time limit.
        MaxExtrapolate = itype == InterType.Interpolation ? CLIENT_MAX_EXTRAPOLATE_TIMEOUT : 0;
    }

    public InterType Type { get; set; }
    public float TimeDelay { get; set; }
    public float MaxExtrapolate { get; set; }

    public void AppendHistoryPoint(Vector3 point, float timestamp)
    {
        if (!SynhStatic.TimeSynhronisedComplete) return;
        if (timestamp <= 0) timestamp = SynhStatic.Timestamp;
        if (Get(0, out var newest) && newest!.TimeEvent > timestamp)
        {
            // A slightly late sample is dropped to keep the order, but one at least 10 seconds
            // behind restarts the history. With the newest at 50, a sample at 45 is ignored and
            // one at 40 clears the ring and becomes its first.
            if (newest.TimeEvent - timestamp < CRITICALLY_FAR_VALUES_THRETHOLD) return;
            Clear();
        }
        Put(new HistoryPoint<Vector3>(point, timestamp));
    }

    /// <summary>
    /// Put asks this once the ring is about to fill, and a true answer doubles it; otherwise the
    /// oldest samples get overwritten. Growth stops when the held samples span SERVER_HISTORY_TIME:
    /// at one sample every 0.1 s the ring goes from 10 to 20 to 40 slots, then rolls.
    /// </summary>
    public override bool NeedAutosizing(HistoryPoint<Vector3>? point)
    {
        if (!Autosized) return false;
        if (BufferHasCount < MinSamplesBeforeRolling) return true;
        var oldest = Get(BufferHasCount - 1);
        return point == null || oldest == null || point.TimeEvent - oldest.TimeEvent < SERVER_HISTORY_TIME;
    }

    public bool GetTimePoint(out Vector3 result) => GetTimePoint(out result, out _);

    public bool GetTimePoint(out Vector3 result, out bool extrapolate) => GetTimePoint(SynhStatic.Timestamp, out result, out extrapolate);

    public bool GetTimePoint(float timestamp, out Vector3 result, out bool extrapolate)
    {
        extrapolate = false;
        return Walk(timestamp - TimeDelay, out result, ref extrapolate);
    }

    public bool GetInterpolatePoint(float atTime, out Vector3 result, out bool extrapolate)
    {
        extrapolate = false;
        return Walk(atTime, out result, ref extrapolate);
    }

    // extrapolate is only ever set here, never cleared: callers start it at false.
    bool Walk(float atTime, out Vector3 result, ref bool extrapolate)
    {
        result = default;
        for (var i = 0; i + 1 < BufferCount; i++)
        {
            // BufferCount keeps counting after the ring wraps, so this failed Get is what ends the
            // search beyond the oldest held sample.
            if (!Get(i, out var newer) || !Get(i + 1, out var older) || newer == null || older == null) return false;
            if (i == 0 && atTime > newer.TimeEvent)
            {
                if (MaxExtrapolate > 0 && atTime - newer.TimeEvent > MaxExtrapolate) return false;
                extrapolate = true;
                return InterpolateByType(older, newer, atTime, out result);
            }
            // The older end is excluded, so a time equal to a stamp belongs to the pair that ends
            // there, and the oldest sample's own time finds no pair.
            if (older.TimeEvent < atTime && atTime <= newer.TimeEvent) return InterpolateByType(older, newer, atTime, out result);
        }
        // Reached with a single sample, which forms no pair: LastValue can still answer with it,
        // the other types cannot.
        if (BufferHasCount >= 1 && Type == InterType.LastValue && Get(0) is { } last && atTime > last.TimeEvent)
        {
            result = last.Value;
            extrapolate = true;
            return true;
        }
        return false;
    }

    public bool InterpolateByType(HistoryPoint<Vector3> pt_prev, HistoryPoint<Vector3> pt, double time, out Vector3 result)
    {
        // The minimum span avoids division by zero for equal stamps and limits the slope of close
        // ones. For samples at 1.000 and 1.005, time 1.005 gives t = 0.005 / 0.02 = 0.25, so the
        // older sample is still in force.
        var span = Math.Max(pt.TimeEvent - pt_prev.TimeEvent, INTERPOLATE_MIN_TIME_RANGE);
        var t = (float)((time - pt_prev.TimeEvent) / span);
        var inForce = t < 1 ? pt_prev : pt;
        switch (Type)
        {
            case InterType.Interpolation:
                // Past the newest sample t exceeds 1, which carries the line on at the same slope.
                result = pt_prev.Value + (pt.Value - pt_prev.Value) * t;
                return true;
            case InterType.LastValue:
                result = inForce.Value;
                return true;
            default:
                result = inForce.Value;
                // The result is filled in even when the answer is false. Marking changes the
                // stored sample, so a successful reading uses it up for later callers too.
                if (inForce.Used) return false;
                inForce.MarkAsUsed();
                return true;
        }
    }

    public bool GetSpeedAtPoint(float timestamp, out Vector3 result)
    {
        result = default;
        if (!GetInterpolatePoint(timestamp, out var a, out _) || !GetInterpolatePoint(timestamp - SpeedSampleStep, out var b, out _)) return false;
        // Backward difference: moving from 1.00 to 1.05 within 0.01 s gives a speed of 5 per
        // second.
        result = (a - b) / SpeedSampleStep;
        return true;
    }

    /// <summary>
    /// Zero can mean standing still or no reading; use the overload above to tell them apart.
    /// </summary>
    public Vector3 GetSpeedAtPoint(float timestamp) => GetSpeedAtPoint(timestamp, out var speed) ? speed : Vector3.Zero;

    /// <summary>The mean interval between the newest samples, or the default when fewer than two were put.</summary>
    public float GetMiddleTiming(int pointsCount, float defaulValue)
    {
        if (BufferCount < 2) return defaulValue;
        // n counts intervals, not samples: three samples at 1.0, 1.1 and 1.2 give 0.2 / 2 = 0.1. A
        // pointsCount below 2 leaves no interval and gives the default.
        var n = Math.Min(Math.Min(BufferCount, BufferHasCount), pointsCount) - 1;
        if (n < 1 || Get(0) is not { } newest || Get(n) is not { } oldest) return defaulValue;
        return (newest.TimeEvent - oldest.TimeEvent) / n;
    }

    /// <summary>The span of samples around the time, stretched by the delay; none when no pair of samples brackets it.</summary>
    public TimeRange? GetRangeByTime(double atTime)
    {
        if (BufferHasCount < 2) return null;
        for (var i = 0; i + 1 < BufferCount; i++)
        {
            if (!Get(i, out var newer) || !Get(i + 1, out var older) || newer == null || older == null) return null;
            // MaxExtrapolate is not applied here. With the newest at 8 and a delay of 0.1 the
            // range is 8 to 8.6; the final 0 makes TimeRange record its own length.
            if (i == 0 && newer.TimeEvent < atTime) return new TimeRange(newer.TimeEvent, newer.TimeEvent + RangeAfterNewest + TimeDelay, 0);
            if (older.TimeEvent < atTime && atTime <= newer.TimeEvent) return new TimeRange(older.TimeEvent, newer.TimeEvent + TimeDelay, 0);
        }
        return null;
    }
}
