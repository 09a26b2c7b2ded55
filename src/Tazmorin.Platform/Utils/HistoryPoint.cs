/*
 * Pairs a value with its time and a flag that starts false.
 */
namespace Tazmorin.Platform.Utils;

/// <summary>One time-stamped sample of a history.</summary>
public class HistoryPoint<T>
{
    public T Value;
    public float TimeEvent;
    public bool Used;

    public HistoryPoint(T value, float time)
    {
        Value = value;
        TimeEvent = time;
    }

    /// <summary>
    /// Reads the clock once, at construction; TimeEvent does not follow it afterwards.
    /// </summary>
    public HistoryPoint(T value) : this(value, CurrectTimestamp) { }

    public static float CurrectTimestamp => SynhStatic.Timestamp;

    public void MarkAsUsed() => Used = true;
}
