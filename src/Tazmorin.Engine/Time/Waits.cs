using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Time;

/// <summary>Awaitable waits on the current stage's frame clock; every continuation resumes on the stage's thread.</summary>
public static class Waits
{
    /// <summary>Waits whole milliseconds of frame time; 1 ms stands for the next frame.</summary>
    public static Task Delay(int milliseconds, CancellationToken cancel = default) => Stage.Current.Timers.After(milliseconds / 1000.0, cancel);

    /// <summary>Waits the given seconds, counted as whole milliseconds.</summary>
    public static Task Seconds(double seconds, CancellationToken cancel = default) => Delay((int)(seconds * 1000), cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Delay(1, cancel);

    /// <summary>Completes on the first frame on which the condition holds (tested once a frame).</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancel = default)
    {
        while (!condition()) await NextFrame(cancel);
    }

    /// <summary>Completes when the condition holds or the time-out has run out; answers whether the condition held.</summary>
    public static async Task<bool> Until(Func<bool> condition, double timeoutSeconds, CancellationToken cancel = default)
    {
        var end = Stage.Current.Clock.Time + timeoutSeconds;
        while (!condition())
        {
            if (Stage.Current.Clock.Time >= end) return false;
            await NextFrame(cancel);
        }
        return true;
    }

    /// <summary>Waits for the task or the time-out, whichever comes first; answers whether the task finished.</summary>
    public static async Task<bool> WithTimeout(Task task, double timeoutSeconds)
    {
        var timeout = Seconds(timeoutSeconds);
        var first = await Task.WhenAny(task, timeout);
        return first == task;
    }
}
