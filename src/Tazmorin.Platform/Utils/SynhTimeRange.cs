/*
 * Pairs a TimeRange with the side whose clock it is on and converts it through SynhTimePoint,
 * which shifts each end by the fixed delay and holds it at or after the current Timestamp. Because
 * of that hold, the same range can convert differently at a later moment. A conversion makes a new
 * TimeRange, but a range already on the wanted side comes back as the held object, which Offset
 * changes in place.
 */
namespace Tazmorin.Platform.Utils;

/// <summary>A time range together with the side whose clock its times are on.</summary>
public class SynhTimeRange
{
    public const float MIN_TIME_RANGE = 0.1f;

    public TimeRange TimeRange;
    public bool IsServer;

    public SynhTimeRange()
    {
        TimeRange = new TimeRange();
        IsServer = SynhStatic.TYPE_SERVER;
    }

    public SynhTimeRange(TimeRange range, bool? server = null)
    {
        TimeRange = range;
        IsServer = server ?? SynhStatic.TYPE_SERVER;
    }

    public static float Timestamp => SynhStatic.Timestamp;

    /// <summary>The range on a client's clock: the held range itself when it already is one.</summary>
    public TimeRange ToClientTime()
    {
        if (!IsServer) return TimeRange;
        var s = SynhTimePoint.Server(TimeRange.Start).ToClient().Time;
        // Holding both ends at now can squeeze a range, so the end stays at least MIN_TIME_RANGE
        // after the start. At now 10, a server range 10 to 10.2 gives a start of 10 (9.85 held)
        // and an end of 10.1 (10.05 raised); its old length 0.2, passed on below, makes
        // PressedFactor 0.5.
        var e = Math.Max(s + MIN_TIME_RANGE, SynhTimePoint.Server(TimeRange.End).ToClient().Time);
        return new TimeRange(s, e, TimeRange.Delay);
    }

    /// <summary>The range on the server's clock: the held range itself when it already is one.</summary>
    public TimeRange ToServerTime()
    {
        if (IsServer) return TimeRange;
        var s = SynhTimePoint.Client(TimeRange.Start).ToServer().Time;
        var e = Math.Max(s + MIN_TIME_RANGE, SynhTimePoint.Client(TimeRange.End).ToServer().Time);
        return new TimeRange(s, e, TimeRange.Delay);
    }

    /// <summary>
    /// Null counts as the server side; an explicit false is needed for client time.
    /// </summary>
    public TimeRange ToType(bool? type = null) => type == false ? ToClientTime() : ToServerTime();

    public SynhTimeRange Offset(float timeOffset)
    {
        TimeRange.Start += timeOffset;
        TimeRange.End += timeOffset;
        return this;
    }

    /// <summary>
    /// A held time of exactly 0 is read as now by the SynhTimePoint constructor. Start and End
    /// convert separately, so the minimum length is not applied between them.
    /// </summary>
    public SynhTimePoint Start(bool? type = null) => new SynhTimePoint(TimeRange.Start, IsServer).ToType(type);
    public SynhTimePoint End(bool? type = null) => new SynhTimePoint(TimeRange.End, IsServer).ToType(type);

    public static SynhTimeRange FromServer(TimeRange range) => new(range, SynhStatic.TYPE_SERVER);
    public static SynhTimeRange FromServer(float startDelay, float timeout) => From(startDelay, timeout, SynhStatic.TYPE_SERVER);
    public static SynhTimeRange FromClient(float startDelay, float timeout) => From(startDelay, timeout, SynhStatic.TYPE_CLIENT);
    public static SynhTimeRange FromType(float startDelay, float timeout) => From(startDelay, timeout, SynhStatic.CurrentTypeServer);

    static SynhTimeRange From(float startDelay, float timeout, bool server)
    {
        var start = Timestamp + startDelay;
        // Only the recorded length is raised to the minimum: a timeout of 0 leaves End equal to
        // Start.
        return new SynhTimeRange(new TimeRange(start, start + timeout, Math.Max(timeout, MIN_TIME_RANGE)), server);
    }
}
