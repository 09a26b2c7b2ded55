using Tazmorin.Engine.Physics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Platform.Utils;

/// <summary>Handlers at the start of a time range, on every frame or physics step inside it, and at its end.</summary>
public class TimeRangeCallback(TimeRange range)
{
    public TimeRange range = range;
    public Action? onStart;
    public Action<float>? onUpdate;
    public Action<float>? onPhysicsStep;
    public Action? onEnd;

    public TimeRangeCallback OnStart(Action action) { onStart += action; return this; }
    public TimeRangeCallback OnEnd(Action action) { onEnd += action; return this; }
    public TimeRangeCallback OnUpdate(Action<float> action) { onUpdate += action; return this; }
    public TimeRangeCallback OnPhysicsStep(Action<float> action) { onPhysicsStep += action; return this; }

    /// <summary>Runs the range on the stage: frame handlers once a frame, physics handlers once a fixed step; disposing the handle stops it.</summary>
    /// <remarks>When both kinds of handler are given, the frame routine runs the start and end handlers.</remarks>
    public IDisposable Start()
    {
        var cancel = new CancellationTokenSource();
        if (onPhysicsStep == null || onUpdate != null) ProccessUpdate(cancel.Token).Forget();
        if (onPhysicsStep != null) PhysicsLoop(onUpdate == null, cancel.Token).Forget();
        return new SimpleDisposable(cancel.Cancel);
    }

    /// <summary>The frame-paced routine: start, then each frame's step until the range ends, then end.</summary>
    public async Task ProccessUpdate(CancellationToken cancel = default)
    {
        await WaitForStart(cancel);
        onStart?.Invoke();
        if (onUpdate == null)
        {
            await Waits.Seconds(range.Delay, cancel);
            onEnd?.Invoke();
            return;
        }
        while (range.End > SynhStatic.Timestamp)
        {
            onUpdate(Stage.Current.Clock.DeltaTime);
            await Waits.NextFrame(cancel);
        }
        onEnd?.Invoke();
    }

    /// <summary>The routine paced by the fixed physics step.</summary>
    public Task ProccessPhysicsStep(CancellationToken cancel = default) => PhysicsLoop(true, cancel);

    async Task PhysicsLoop(bool withStartAndEnd, CancellationToken cancel)
    {
        await WaitForStart(cancel);
        if (withStartAndEnd) onStart?.Invoke();
        if (onPhysicsStep == null)
        {
            await Waits.Seconds(range.Delay, cancel);
            if (withStartAndEnd) onEnd?.Invoke();
            return;
        }
        while (range.End > SynhStatic.Timestamp)
        {
            onPhysicsStep(Physics.FixedStep);
            await Physics.NextStep();
            cancel.ThrowIfCancellationRequested();
        }
        if (withStartAndEnd) onEnd?.Invoke();
    }

    async Task WaitForStart(CancellationToken cancel)
    {
        var wait = range.Start - SynhStatic.Timestamp;
        if (wait > 0) await Waits.Seconds(wait, cancel);
        cancel.ThrowIfCancellationRequested();
    }
}
