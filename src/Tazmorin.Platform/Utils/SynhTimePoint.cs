using System.Text.Json.Serialization;
using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.Utils;

/// <summary>A moment on the server's or a client's clock, converting between the two with the fixed interpolation delay.</summary>
public class SynhTimePoint
{
    public const float ALLOWABLE_RANGE_MULTIPLIER = 2.5f;
    public const float MIN_DALAY_MULTIPLIER = 2.0f;
    public const float CLIENT_INTERPOLATE_TIMEOUT = 0.15f;
    public const float SERVER_DRAFT_SYNH_POSITION_TIMEOUT = 0.6f;

    /// <summary>How far a client's view lags behind the server's clock.</summary>
    public static readonly float TimeClientServetDeley = CLIENT_INTERPOLATE_TIMEOUT;
    public static readonly float MinServerDelay = CLIENT_INTERPOLATE_TIMEOUT * MIN_DALAY_MULTIPLIER;
    public static readonly float TimeClientServetDeleyAllowable = SERVER_DRAFT_SYNH_POSITION_TIMEOUT * ALLOWABLE_RANGE_MULTIPLIER;

    public float Time;
    /// <summary>True: on the server's clock; false: on a client's.</summary>
    public bool Type = SynhStatic.TYPE_SERVER;

    [JsonConstructor]
    public SynhTimePoint() { }

    /// <summary>A point at the time (0 means now), on the given side or the server's.</summary>
    public SynhTimePoint(float time, bool? typeServer = null)
    {
        Time = time == 0 ? SynhStatic.Timestamp : time;
        Type = typeServer ?? SynhStatic.TYPE_SERVER;
    }

    public static SynhTimePoint Now() => new(SynhStatic.Timestamp, SynhStatic.TYPE_SERVER);
    public static SynhTimePoint ByDelay(float timeDelay) => new(SynhStatic.Timestamp + timeDelay, SynhStatic.TYPE_SERVER);
    public static SynhTimePoint Server(float time) => new(time, SynhStatic.TYPE_SERVER);
    public static SynhTimePoint Client(float time) => new(time, SynhStatic.TYPE_CLIENT);
    public static SynhTimePoint CurrentType(float time) => new(time, SynhStatic.CurrentTypeServer);

    /// <summary>Seconds until the point; negative once it has passed.</summary>
    public float Delay() => Time - SynhStatic.Timestamp;

    /// <summary>A client point is copied; a server point moves back by the delay (not before now) and stays a server point.</summary>
    public SynhTimePoint ToClient() => Type == SynhStatic.TYPE_CLIENT
        ? Clone()
        : new SynhTimePoint(Math.Max(SynhStatic.Timestamp, Time - TimeClientServetDeley), SynhStatic.TYPE_SERVER);

    public SynhTimePoint ToServer() => Type == SynhStatic.TYPE_SERVER
        ? Clone()
        : new SynhTimePoint(Math.Max(SynhStatic.Timestamp, Time) + TimeClientServetDeley, SynhStatic.TYPE_SERVER);

    public SynhTimePoint ToType(bool? serverType = null) => serverType == false ? ToClient() : ToServer();

    public SynhTimePoint Clone() => new() { Time = Time, Type = Type };

    public SynhTimePoint Offset(float timeOffset)
    {
        Time += timeOffset;
        return this;
    }

    /// <summary>Runs the action at the point, on the stage's frame clock; disposing the handle before then cancels it.</summary>
    public IDisposable OnEvent(Action action)
    {
        var cancel = new CancellationTokenSource();
        CallbackProccess(action, cancel.Token).Forget();
        return new SimpleDisposable(cancel.Cancel);
    }

    /// <summary>The routine behind <see cref="OnEvent"/>: waits until the point, then runs the action.</summary>
    public async Task CallbackProccess(Action? action, CancellationToken cancel = default)
    {
        var delay = Delay();
        if (delay > 0) await Waits.Seconds(delay, cancel);
        cancel.ThrowIfCancellationRequested();
        action?.Invoke();
    }
}
