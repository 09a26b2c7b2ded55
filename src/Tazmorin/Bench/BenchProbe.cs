using System.Diagnostics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Consent;

namespace Tazmorin.Desktop.Bench;

/// <summary>
/// Runs inside the benchmark window's stage, first of every frame: replays the route, lets the scene settle, then times the
/// measured frames (start to start, so drawing and the buffer swap count) and counts what they allocate, giving the request's
/// input for the measure as it goes; then, when asked, plays on through hours of the game's clock and sleeps minimised
/// (see <see cref="BenchLongRun"/>). Allocates nothing of its own while it measures the frames.
/// </summary>
public sealed class BenchProbe(BenchRequest request, long processStart, Action<BenchResult> finished, ShiftedClock? clock = null) : IStageSystem
{
    /// <summary>Before the pointer router, so that replayed input is taken in the frame it is given.</summary>
    public const int ProbeOrder = PointerRouter.RouterOrder - 100;
    const double Percentile = 0.99;
    const double BytesPerMegabyte = 1024 * 1024;

    enum Phase { Route, Settle, Measure, Hours, Sleep, Finish, Reported }

    readonly long[] stamps = new long[request.Frames + 1];
    readonly BenchLongRun longRun = new(clock);
    Phase phase = Phase.Route;
    int frame;
    int nextInput;
    int nextDuring;
    double measureStart;
    int measured;
    int measuredAll;
    long lastStamp;
    double longestMs;
    double settleEnd;
    long allocatedAtStart;
    long allocated;
    double firstFrameMs;
    double residentMb;
    bool shown = true;
    long bootStart;
    double? bootDelay;
    double? readySeconds;

    public int Order => ProbeOrder;

    /// <summary>The window calls this between its polls while minimised.</summary>
    public void WhileMinimised() => longRun.WhileMinimised();

    public void Update()
    {
        var now = Stopwatch.GetTimestamp();
        var stage = Stage.Current;
        // The second frame begins once the first is on screen.
        if (++frame == 2) firstFrameMs = Stopwatch.GetElapsedTime(processStart, now).TotalMilliseconds;
        if (request.ReadyTap != null && readySeconds == null) WatchReady(stage, now);
        switch (phase)
        {
            case Phase.Route:
                Replay(stage, request.Route, ref nextInput, 0);
                if (nextInput < request.Route.Count || stage.Clock.Time < request.ReadyAt) return;
                phase = Phase.Settle;
                settleEnd = stage.Clock.Time + request.SettleSeconds;
                return;
            case Phase.Settle:
                if (stage.Clock.Time < settleEnd || frame < 3) return;
                phase = Phase.Measure;
                shown = request.Shows == null || ScenePresence.IsShown(stage, request.Shows);
                stamps[0] = lastStamp = now;
                measureStart = stage.Clock.Time;
                allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
                return;
            case Phase.Measure:
                if (measured < request.Frames) stamps[++measured] = now;
                measuredAll++;
                longestMs = Math.Max(longestMs, Stopwatch.GetElapsedTime(lastStamp, now).TotalMilliseconds);
                lastStamp = now;
                Replay(stage, request.During, ref nextDuring, measureStart);
                if (measured < request.Frames || stage.Clock.Time - measureStart < request.MeasureSeconds) return;
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
                residentMb = Environment.WorkingSet / BytesPerMegabyte;
                phase = request.Hours ? Phase.Hours : request.Minimise ? Phase.Sleep : Phase.Finish;
                break;
            case Phase.Hours:
                if (!longRun.PlayFrame()) return;
                phase = request.Minimise ? Phase.Sleep : Phase.Finish;
                break;
            case Phase.Sleep:
                longRun.FrameBeforeSleep(stage.Clock.Time);
                if (longRun.SleepDone) phase = Phase.Finish;
                break;
        }
        if (phase != Phase.Finish) return;
        phase = Phase.Reported;
        finished(Result());
    }

    /// <summary>From the boot scene's first frame, the moment the node the request names takes a tap at its point.</summary>
    void WatchReady(Stage stage, long now)
    {
        if (bootDelay == null && stage.Root.GetComponentInChildren<ConsentScreen>() is { } boot)
        {
            bootStart = now;
            bootDelay = boot.loadingDelay + ConsentScreen.TransitSeconds;
        }
        if (bootDelay == null || request.Shows != null && !ScenePresence.IsShown(stage, request.Shows)) return;
        var tap = request.ReadyTap!;
        if (PointerRouter.For(stage).HitTest(new System.Numerics.Vector2(tap.X, tap.Y)) is not { } hit || hit.Name != request.ReadyNode) return;
        readySeconds = Stopwatch.GetElapsedTime(bootStart, now).TotalSeconds;
    }

    /// <summary>Gives the inputs that fell due, their times counted from <paramref name="from"/> on the frame clock.</summary>
    static void Replay(Stage stage, IReadOnlyList<BenchInput> inputs, ref int next, double from)
    {
        var input = stage.Input;
        for (; next < inputs.Count && from + inputs[next].At <= stage.Clock.Time; next++)
        {
            var e = inputs[next];
            var at = new System.Numerics.Vector2(e.X, e.Y);
            switch (e.Kind)
            {
                case InputState.Kind.Move: input.PointerMove(at); break;
                case InputState.Kind.Down: input.PointerDown(at); break;
                case InputState.Kind.Up: input.PointerUp(at); break;
                case InputState.Kind.Wheel: input.Wheel(at, e.Wheel); break;
                case InputState.Kind.Back: input.Back(); break;
            }
        }
    }

    BenchResult Result()
    {
        var times = new double[request.Frames];
        for (var i = 0; i < times.Length; i++) times[i] = Stopwatch.GetElapsedTime(stamps[i], stamps[i + 1]).TotalMilliseconds;
        Array.Sort(times);
        return new BenchResult
        {
            Scene = request.Scene,
            MedianMs = times[times.Length / 2],
            P99Ms = times[Math.Max(0, (int)Math.Ceiling(Percentile * times.Length) - 1)],
            LongestMs = longestMs,
            BytesPerFrame = allocated / (double)Math.Max(1, measuredAll),
            ResidentMb = residentMb,
            FirstFrameMs = firstFrameMs,
            Frames = request.Frames,
            Shown = shown,
            FirstHourMb = longRun.FirstHourMb,
            LastHourMb = longRun.LastHourMb,
            MinimisedCoreShare = longRun.CoreShare,
            MinimisedMissing = request.Minimise ? longRun.MinimisedMissing : null,
            ReadySeconds = readySeconds,
            BootDelaySeconds = bootDelay,
        };
    }
}
