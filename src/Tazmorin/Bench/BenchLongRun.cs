using System.Diagnostics;
using Raylib_cs;

namespace Tazmorin.Desktop.Bench;

/// <summary>
/// The benchmark's measures after the frames: eight hours of the game's clock moved on in large steps while the scene runs,
/// with the resident memory sampled as it goes; then the processor time the game takes while its window is minimised.
/// </summary>
public sealed class BenchLongRun(ShiftedClock? clock)
{
    public static readonly TimeSpan PlayedFor = TimeSpan.FromHours(8);
    /// <summary>How far the game's clock moves each frame, and how often the memory is sampled.</summary>
    public static readonly TimeSpan StepPerFrame = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan SampleEvery = TimeSpan.FromMinutes(10);
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    /// <summary>Minimised, the game first settles, then its processor time is taken over a span.</summary>
    const double SleepSettleSeconds = 2;
    const double SleepMeasureSeconds = 5;
    /// <summary>How long the window may take to answer the request to minimise.</summary>
    const double MinimiseWaitSeconds = 3;
    const double BytesPerMegabyte = 1024 * 1024;

    readonly List<(TimeSpan At, double Mb)> samples = [];
    readonly Stopwatch sleeping = new();
    TimeSpan played;
    TimeSpan nextSample;
    TimeSpan cpuAtStart;
    double askedAt = -1;
    bool measuringSleep;

    public double? FirstHourMb { get; private set; }
    public double? LastHourMb { get; private set; }
    public double? CoreShare { get; private set; }
    public string? MinimisedMissing { get; private set; }
    /// <summary>Whether the window came back from being minimised with its figure taken (or gave up on minimising).</summary>
    public bool SleepDone { get; private set; }

    /// <summary>One frame of the eight hours; true when they are over.</summary>
    public bool PlayFrame()
    {
        if (played >= nextSample)
        {
            samples.Add((played, Environment.WorkingSet / BytesPerMegabyte));
            nextSample += SampleEvery;
        }
        if (played >= PlayedFor)
        {
            var first = samples.Where(s => s.At <= Hour).Select(s => s.Mb).Order().ToList();
            FirstHourMb = first[first.Count / 2];
            LastHourMb = samples.Where(s => s.At >= PlayedFor - Hour).Max(s => s.Mb);
            return true;
        }
        clock?.Advance(StepPerFrame);
        played += StepPerFrame;
        return false;
    }

    /// <summary>Asks the window to minimise, and gives up when it does not within a few seconds of the stage's clock.</summary>
    public void FrameBeforeSleep(double stageTime)
    {
        if (askedAt < 0)
        {
            askedAt = stageTime;
            Raylib.MinimizeWindow();
            return;
        }
        if (stageTime - askedAt < MinimiseWaitSeconds) return;
        MinimisedMissing ??= "the window did not minimise (a window manager is needed)";
        SleepDone = true;
    }

    /// <summary>Called by the window between its polls while minimised: settles, takes the processor time, then restores the window.</summary>
    public void WhileMinimised()
    {
        if (SleepDone)
        {
            Raylib.RestoreWindow(); // again, should the first ask have been lost
            return;
        }
        if (!sleeping.IsRunning) sleeping.Start();
        var elapsed = sleeping.Elapsed.TotalSeconds;
        if (!measuringSleep && elapsed >= SleepSettleSeconds)
        {
            measuringSleep = true;
            cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            sleeping.Restart();
            return;
        }
        if (!measuringSleep || elapsed < SleepMeasureSeconds) return;
        CoreShare = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart).TotalSeconds / elapsed;
        SleepDone = true;
        Raylib.RestoreWindow();
    }
}
