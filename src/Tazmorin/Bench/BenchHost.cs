using System.Diagnostics;
using Tazmorin.Desktop.Hosting;
using Tazmorin.Desktop.Window;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Bench;

/// <summary>
/// The benchmark's window: the real window host, uncapped and at a fixed size, running the game from a prepared folder
/// (or an empty stage, so that only the backdrop is drawn) and writing what its probe measured. Started by the playtest tool.
/// </summary>
public static class BenchHost
{
    /// <summary>The program's internal switch that opens a benchmark window: <c>--bench REQUEST.json</c>.</summary>
    public const string Switch = "--bench";

    public static int Run(string requestFile)
    {
        var processStart = ProcessStartStamp();
        var request = BenchRequest.Read(requestFile);
        if (request.DataFolder != null)
        {
            // The empty window stays empty.
            Engine.Drawing.ArtWarmUp.Start();
            Platform.Utils.SaveWarmUp.Start(typeof(Game.Core.GameSavesData).Assembly);
        }
        if (WindowHost.CheckDisplay() is { } problem)
        {
            Console.Error.WriteLine($"tazmorin: {problem}");
            return 1;
        }
        var log = new MemoryLogSink();
        var application = new DesktopApplication();
        BenchResult? result = null;
        var clock = request.Hours ? new ShiftedClock() : null;
        var probe = new BenchProbe(request, processStart, measured =>
        {
            result = measured;
            application.Quit();
        }, clock);
        var settings = new WindowSettings { Uncapped = true, TakesInput = false, Size = (request.Width, request.Height) };
        int exit;
        using (var window = new WindowHost(application, () => Start(request, application, log, probe, clock), settings))
        {
            window.WhileMinimised += probe.WhileMinimised;
            exit = window.Run();
        }
        if (result == null)
        {
            Console.Error.WriteLine($"tazmorin: the bench window of '{request.Scene}' closed before its frames were measured");
            return 1;
        }
        (result with { Errors = [.. log.Errors] }).Write(request.ResultFile);
        return exit;
    }

    static Stage Start(BenchRequest request, DesktopApplication application, MemoryLogSink log, BenchProbe probe, ShiftedClock? clock)
    {
        var stage = request.DataFolder == null
            ? new Stage(new StageOptions { Seed = request.Seed, Log = log, WallClock = clock })
            : GameLauncher.Start(new LaunchOptions { DataFolder = request.DataFolder }, application, new GameLauncher.Extras { Seed = request.Seed, Log = log, WallClock = clock, ReadAhead = true });
        stage.AddSystem(probe);
        return stage;
    }

    /// <summary>The stopwatch reading of the moment the process started, so that the first frame counts the runtime's start-up too.</summary>
    static long ProcessStartStamp()
    {
        var age = TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime;
        return Stopwatch.GetTimestamp() - (long)(age.TotalSeconds * Stopwatch.Frequency);
    }
}
