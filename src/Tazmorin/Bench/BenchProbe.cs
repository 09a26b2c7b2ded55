using System.Diagnostics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Desktop.Bench;

/// <summary>
/// Runs inside the benchmark window's stage, first of every frame: replays the route, lets the scene settle, then times the
/// measured frames (start to start, so drawing and the buffer swap count) and counts what they allocate, giving the request's
/// input for the measure as it goes. Allocates nothing of its own while it measures.
/// </summary>
public sealed class BenchProbe(BenchRequest request, long processStart, Action<BenchResult> finished) : IStageSystem
{
    /// <summary>Before the pointer router, so that replayed input is taken in the frame it is given.</summary>
    public const int ProbeOrder = PointerRouter.RouterOrder - 100;
    const double Percentile = 0.99;
    const double BytesPerMegabyte = 1024 * 1024;

    enum Phase { Route, Settle, Measure, Done }

    readonly long[] stamps = new long[request.Frames + 1];
    Phase phase = Phase.Route;
    int frame;
    int nextInput;
    int nextDuring;
    double measureStart;
    int measured;
    double settleEnd;
    long allocatedAtStart;
    double firstFrameMs;
    bool shown = true;

    public int Order => ProbeOrder;

    public void Update()
    {
        var now = Stopwatch.GetTimestamp();
        var stage = Stage.Current;
        // The second frame begins once the first is on screen.
        if (++frame == 2) firstFrameMs = Stopwatch.GetElapsedTime(processStart, now).TotalMilliseconds;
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
                stamps[0] = now;
                measureStart = stage.Clock.Time;
                allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
                return;
            case Phase.Measure:
                stamps[++measured] = now;
                Replay(stage, request.During, ref nextDuring, measureStart);
                if (measured < request.Frames) return;
                var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
                phase = Phase.Done;
                finished(Result(allocated));
                return;
        }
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

    BenchResult Result(long allocated)
    {
        var times = new double[request.Frames];
        for (var i = 0; i < times.Length; i++) times[i] = Stopwatch.GetElapsedTime(stamps[i], stamps[i + 1]).TotalMilliseconds;
        Array.Sort(times);
        return new BenchResult
        {
            Scene = request.Scene,
            MedianMs = times[times.Length / 2],
            P99Ms = times[Math.Max(0, (int)Math.Ceiling(Percentile * times.Length) - 1)],
            BytesPerFrame = allocated / (double)request.Frames,
            ResidentMb = Environment.WorkingSet / BytesPerMegabyte,
            FirstFrameMs = firstFrameMs,
            Frames = request.Frames,
            Shown = shown,
        };
    }
}
