using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Time;

/// <summary>Delayed calls and timed repeats on the frame clock, stopped with their token (or their node).</summary>
public static class Repeats
{
    /// <summary>Runs the action once after the delay, unless cancelled first.</summary>
    public static void After(double seconds, Action action, CancellationToken cancel = default) => Once(seconds, action, cancel).Forget();

    /// <summary>Runs the action after the first delay and then every period, until cancelled; a failing run is logged and the repeat goes on.</summary>
    public static void Every(double firstDelay, double period, Action action, CancellationToken cancel) => Loop(firstDelay, Math.Max(0.001, period), action, cancel).Forget();

    /// <summary>A token that is cancelled when the node is destroyed.</summary>
    public static CancellationToken Lifetime(Node node)
    {
        var holder = node.GetComponent<LifetimeToken>() ?? node.AddComponent(new LifetimeToken());
        return holder.Token;
    }

    static async Task Once(double seconds, Action action, CancellationToken cancel)
    {
        try { await Waits.Seconds(seconds, cancel); }
        catch (OperationCanceledException) { return; }
        action();
    }

    static async Task Loop(double first, double period, Action action, CancellationToken cancel)
    {
        try
        {
            await Waits.Seconds(first, cancel);
            while (!cancel.IsCancellationRequested)
            {
                try { action(); }
                catch (Exception e) { Log.Error($"Exception in a timed repeat: {e.Message}\n{e.StackTrace}"); }
                await Waits.Seconds(period, cancel);
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Holds the cancellation of routines that end with their node.</summary>
    sealed class LifetimeToken : Component
    {
        readonly CancellationTokenSource source = new();
        public CancellationToken Token => source.Token;
        protected override void OnDestroyed() => source.Cancel();
    }
}
