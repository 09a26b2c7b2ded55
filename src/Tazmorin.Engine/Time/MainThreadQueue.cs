using System.Collections.Concurrent;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Time;

/// <summary>Work posted from anywhere, run on the stage's thread when the frame drains it.</summary>
public sealed class MainThreadQueue
{
    /// <summary>Upper bound of items run in one drain, so work that keeps posting work cannot hang a frame.</summary>
    const int MaxPerDrain = 100_000;

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> items = new();

    public int Count => items.Count;

    public void Post(SendOrPostCallback callback, object? state) => items.Enqueue((callback, state));

    public void Post(Action action) => items.Enqueue((static s => ((Action)s!)(), action));

    internal void Drain(Stage stage)
    {
        for (var i = 0; i < MaxPerDrain && items.TryDequeue(out var item); i++)
        {
            try { item.Callback(item.State); }
            catch (Exception e) { stage.ReportError("Exception in a routine", e); }
        }
    }
}
