using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Utils;

/// <summary>A period throttle on frame time: tested each frame, it lets its owner act at most once every <see cref="Timeout"/> seconds.</summary>
/// <remarks>Testing a throttle in a condition fires it when it is due: <c>if (saveTimer) Save();</c>.</remarks>
public class UpdateTimeout(float timeout)
{
    /// <summary>The period in seconds.</summary>
    public float Timeout { get; set; } = timeout;

    /// <summary>Frame time of the last firing; 0 when made, so a new throttle is due once frame time reaches the period.</summary>
    public double LastTimeActivate { get; set; }

    static double FrameTime => Stage.Current.Clock.Time;

    public static UpdateTimeout FromSeconds(float seconds) => new(seconds);

    public static implicit operator UpdateTimeout(float seconds) => FromSeconds(seconds);

    /// <summary>False for no throttle; otherwise fires it when due and answers whether it did.</summary>
    public static bool IsDue(UpdateTimeout? throttle) => throttle != null && throttle.checkAndActivate();

    public static bool operator true(UpdateTimeout? throttle) => IsDue(throttle);

    public static bool operator false(UpdateTimeout? throttle) => throttle == null || !throttle.checkAndActivate();

    public bool Check => checkAndActivate();

    public virtual bool checkAndActivate()
    {
        if (FrameTime - LastTimeActivate < Timeout) return false;
        activate();
        return true;
    }

    public virtual void activate() => Drop();

    /// <summary>Starts the period again now.</summary>
    public virtual void Drop() => LastTimeActivate = FrameTime;

    /// <summary>Makes the throttle due the given seconds from now (0: at once).</summary>
    public void End(float afterOffset)
    {
        Drop();
        LastTimeActivate -= Timeout - afterOffset;
    }

    /// <summary>Moves the next firing later by the given seconds.</summary>
    public void Wait(float timeWaiting) => LastTimeActivate += timeWaiting;
}
