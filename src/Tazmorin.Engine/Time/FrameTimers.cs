namespace Tazmorin.Engine.Time;

/// <summary>Waits on the frame clock: each completes on the first frame at or after its due time, in the order they fell due.</summary>
public sealed class FrameTimers(FrameClock clock)
{
    readonly PriorityQueue<Entry, (long Due, long Seq)> queue = new();
    long sequence;

    sealed class Entry(TaskCompletionSource source, CancellationTokenRegistration registration)
    {
        public TaskCompletionSource Source { get; } = source;
        public CancellationTokenRegistration Registration { get; set; } = registration;
    }

    public int Pending => queue.Count;

    /// <summary>A task that completes once the frame clock has run the given seconds on from now.</summary>
    public Task After(double seconds, CancellationToken cancel = default)
    {
        if (cancel.IsCancellationRequested) return Task.FromCanceled(cancel);
        // Completed on the stage thread inside the frame, so whatever waits on it (WhenAny included) resumes in a known frame.
        var source = new TaskCompletionSource();
        var entry = new Entry(source, default);
        if (cancel.CanBeCanceled) entry.Registration = cancel.Register(() => source.TrySetCanceled(cancel));
        queue.Enqueue(entry, (clock.Ticks + (long)Math.Round(Math.Max(0, seconds) * FrameClock.TicksPerSecond), sequence++));
        return source.Task;
    }

    internal void RunDue()
    {
        var now = clock.Ticks;
        while (queue.TryPeek(out var entry, out var key) && key.Due <= now)
        {
            queue.Dequeue();
            entry.Registration.Dispose();
            entry.Source.TrySetResult();
        }
    }

    internal void CancelAll()
    {
        while (queue.TryDequeue(out var entry, out _)) entry.Source.TrySetCanceled();
    }
}
