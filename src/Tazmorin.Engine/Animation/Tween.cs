using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Animation;

/// <summary>A timed change run on the stage's frame clock: delay, duration, easing, loops, completion and an awaitable end.</summary>
/// <remarks>
/// A tween plays from the moment it is made. Its start value is taken when its delay has run out. Bound to a node,
/// it stops (as killed) when the node is destroyed. Awaiting it answers true when it ran to its end, false when killed.
/// </remarks>
public abstract class Tween
{
    /// <summary>The loop count that means "for ever".</summary>
    public const int Infinite = -1;

    TaskCompletionSource<bool>? finished;
    Action? onComplete;
    bool begun;

    internal long LastTicks;
    internal TweenSystem? System;
    internal Sequence? Parent;

    long durationTicks, delayTicks;

    /// <summary>Seconds of one round.</summary>
    public float Duration
    {
        get => (float)(durationTicks / (double)FrameClock.TicksPerSecond);
        internal set => durationTicks = ToTicks(Math.Max(0, value));
    }

    /// <summary>Seconds waited before the first round.</summary>
    public float Delay
    {
        get => (float)(delayTicks / (double)FrameClock.TicksPerSecond);
        internal set => delayTicks = ToTicks(Math.Max(0, value));
    }
    public Ease Ease { get; internal set; } = Ease.Linear;
    /// <summary>A designer curve that shapes progress in place of <see cref="Ease"/>; its values are used as they are.</summary>
    public Curve? Curve { get; internal set; }
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    /// <summary>Multiplies the frame time this tween runs on.</summary>
    public float TimeScale { get; set; } = 1;
    /// <summary>The node whose destruction stops this tween, if any.</summary>
    public Node? Target { get; internal set; }

    /// <summary>Seconds played since the tween was made, delay included.</summary>
    public double Elapsed => ElapsedTicks / (double)FrameClock.TicksPerSecond;
    internal long ElapsedTicks { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>Delay plus every loop, in seconds; infinite for endless loops.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : TotalTicks / (double)FrameClock.TicksPerSecond;

    // Times are kept in whole microseconds of the frame clock, so that a tween ends on the very frame its duration is reached.
    internal long DelayTicks => delayTicks;
    internal long DurationTicks { get => durationTicks; set => durationTicks = Math.Max(0, value); }
    internal long TotalTicks => Loops < 0 ? long.MaxValue : DelayTicks + DurationTicks * Math.Max(1, Loops);

    internal static long ToTicks(double seconds) => (long)Math.Round(seconds * FrameClock.TicksPerSecond);

    /// <summary>Completes on the stage's thread when the tween ends: true when it ran to its end, false when it was killed.</summary>
    public Task<bool> Finished
    {
        get
        {
            if (finished == null)
            {
                finished = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
                if (IsComplete) finished.TrySetResult(true);
                else if (IsKilled) finished.TrySetResult(false);
            }
            return finished.Task;
        }
    }

    public System.Runtime.CompilerServices.TaskAwaiter<bool> GetAwaiter() => Finished.GetAwaiter();

    internal void AddOnComplete(Action action) => onComplete += action;

    public void Pause() => IsPaused = true;

    public void Play()
    {
        if (!IsPaused) return;
        IsPaused = false;
        if (System != null) LastTicks = System.Clock.Ticks;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end value and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (Loops < 0) EndCurrentRound();
            else GoTo(TotalTicks);
            Finish();
            return;
        }
        IsKilled = true;
        OnKilled();
        finished?.TrySetResult(false);
    }

    /// <summary>Runs when the tween is killed without completing.</summary>
    protected virtual void OnKilled() { }

    /// <summary>Advances by frame time; answers whether the tween is still running.</summary>
    internal bool Advance(long ticks)
    {
        if (!IsActive) return false;
        if (Target is { IsDestroyed: true }) { Kill(); return false; }
        if (IsPaused) return true;
        var scaled = TimeScale == 1 ? ticks : (long)Math.Round(ticks * (double)TimeScale);
        var total = TotalTicks;
        var next = ElapsedTicks > total - scaled ? total : ElapsedTicks + scaled;
        GoTo(next);
        if (next < total) return true;
        Finish();
        return false;
    }

    /// <summary>Shows the tween at a moment of its own time (delay included), starting it when the moment is past its delay.</summary>
    internal void GoTo(long ticks)
    {
        ElapsedTicks = ticks;
        var played = ticks - DelayTicks;
        if (played < 0) return;
        EnsureBegun();
        Apply(Shape(Progress(played)));
    }

    void EnsureBegun()
    {
        if (begun) return;
        begun = true;
        Begin();
    }

    void EndCurrentRound()
    {
        EnsureBegun();
        var duration = DurationTicks;
        var round = duration <= 0 ? 0 : Math.Max(0, ElapsedTicks - DelayTicks) / duration;
        Apply(Shape(EndOfLoop(round)));
    }

    /// <summary>Linear progress 0..1 within the current loop, backward on the odd rounds of a yoyo.</summary>
    float Progress(long played)
    {
        var lastRound = Loops < 0 ? long.MaxValue : Math.Max(1, Loops);
        var duration = DurationTicks;
        if (duration <= 0) return EndOfLoop(lastRound == long.MaxValue ? 0 : lastRound - 1);
        var round = played / duration;
        if (round >= lastRound) return EndOfLoop(lastRound - 1);
        var within = (float)((played - round * duration) / (double)duration);
        return LoopType == LoopType.Yoyo && round % 2 == 1 ? 1 - within : within;
    }

    float EndOfLoop(long round) => LoopType == LoopType.Yoyo && round % 2 == 1 ? 0 : 1;

    float Shape(float progress) => Curve?.Evaluate(progress) ?? Ease.Apply(progress);

    internal void Finish()
    {
        if (IsComplete) return;
        IsComplete = true;
        try { onComplete?.Invoke(); }
        catch (Exception e) when (Stage.CurrentOrNone is { } stage) { stage.ReportError("Exception in a tween's completion", e); }
        finally { finished?.TrySetResult(true); }
    }

    /// <summary>Takes the start value; runs once, when the delay has run out.</summary>
    protected abstract void Begin();

    /// <summary>Shows the shaped progress: 0 is the start value, 1 the end value; values outside overshoot.</summary>
    protected abstract void Apply(float shaped);

    public override string ToString() => $"{GetType().Name} {Elapsed:0.###}/{TotalDuration:0.###}s";
}
