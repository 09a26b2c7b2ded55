/*
 * Measures scenes by recording their input in a headless game and replaying it in a separate
 * windowed process. Run picks the scenes and calls Measure for each, which reaches the tour state,
 * collects the route and any taps, and writes a request file. Window then starts the game on that
 * request, waits, and turns its exit code and result file into an outcome. Problems with one scene
 * become outcomes instead of ending the run, so the table and the JSON still cover the others.
 */
using System.Diagnostics;
using Tazmorin.Desktop.Bench;
using Tazmorin.Desktop.Window;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Playtest.Bench;

/// <summary>The bench verb: each scene in a window of its own, one after another, the empty window first; then the table and bench.json.</summary>
public static class BenchVerb
{
    /// <summary>Longest a benchmark window may take, from its start to its last measured frame.</summary>
    static readonly TimeSpan WindowTimeout = TimeSpan.FromMinutes(3);
    /// <summary>How long the measure of a screen's opening lasts, from the tap that opens it.</summary>
    const double OpeningSeconds = 3;

    /// <param name="only">Comma-separated scene names to measure beside the empty window, or null for all of them.</param>
    public static int Run(int seed, string outFolder, string? only, TextWriter output, TextWriter error)
    {
        // Null selects all scenes. Blank entries are dropped and spaces trimmed, so "map, shop,"
        // gives map and shop.
        var chosen = only?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
        // The first unknown name stops the run before any window opens, with exit code 2 to set a
        // wrong argument apart from a run that failed.
        if (chosen?.FirstOrDefault(n => BenchScenes.All.All(s => s.Name != n)) is { } unknown)
        {
            error.WriteLine($"playtest: there is no bench scene '{unknown}' (scenes: {string.Join(", ", BenchScenes.All.Select(static s => s.Name))})");
            return 2;
        }
        // Filtering the full list keeps its order, whatever order the names were given in, and
        // keeps the empty window, which the ratios need.
        var scenes = BenchScenes.All.Where(s => chosen == null || s.Name == BenchScenes.Empty || chosen.Contains(s.Name)).ToList();
        if (WindowHost.CheckDisplay() is { } problem)
        {
            error.WriteLine($"playtest: bench needs a display: {problem}");
            return 1;
        }
        var outcomes = new List<BenchOutcome>();
        foreach (var scene in scenes)
        {
            output.WriteLine($"bench: {scene.Name}...");
            // Disposed at the end of each pass, so each scene gets its own folder for its save,
            // route and result.
            using var folder = new TempFolder();
            outcomes.Add(Measure(scene, seed, folder.Path));
        }
        output.WriteLine();
        BenchTable.Print(outcomes, output, scenes);
        var path = Path.Combine(outFolder, BenchTable.FileName);
        BenchTable.Write(outcomes, path);
        output.WriteLine($"figures in {path}");
        // Only a failed scene gives 1. Missing scenes and bounds broken in the table leave the
        // exit code at 0.
        return outcomes.Any(static o => o.Failure != null) ? 1 : 0;
    }

    static BenchOutcome Measure(BenchScene scene, int seed, string folder)
    {
        var request = new BenchRequest
        {
            Scene = scene.Name,
            Seed = seed,
            ResultFile = Path.Combine(folder, "result.json"),
            MeasureSeconds = scene.Opens ? OpeningSeconds : 0,
            Hours = scene.Hours,
            Minimise = scene.Minimise,
        };
        if (scene.State != null)
        {
            if (TourStates.Find(scene.State) is not { } state) return BenchOutcome.Failed(scene.Name, $"there is no tour state '{scene.State}'");
            var route = new List<BenchInput>();
            var recording = Path.Combine(folder, "route");
            // Recording is attached through the callback, so the inputs that lead to the state
            // land in route.
            var (game, shown, failure, shownAt) = StatePlayer.Reach(state, recording, seed, TimeProvider.System.GetUtcNow(), g => g.Recording = route);
            // The ready tap is located before the scene's own steps run, since those may change
            // what is on screen.
            var ready = shown && failure == null && scene.ReadyTarget != null ? ReadyTap(game, scene.ReadyTarget, out failure) : default;
            var during = shown && failure == null ? RecordDuring(scene, game, out failure) : [];
            // Read before the game is disposed, for the check on restarts below.
            var starts = game.Starts;
            game.Dispose();
            // Failure is tested before shown, so a route that broke is reported as failed and not
            // as a state the game lacks.
            if (failure != null) return BenchOutcome.Failed(scene.Name, $"the steps failed: {failure}");
            if (!shown) return BenchOutcome.NotThere(scene.Name, $"the game does not show {state.Shows} yet");
            if (starts > 1) return BenchOutcome.Failed(scene.Name, "a bench route must stay within one start of the game (no away)");
            var data = Path.Combine(folder, "data");
            // The window gets a newly written save in its own data folder, so the replay does not
            // start from what the headless game left behind.
            state.Save.WriteTo(data, TimeProvider.System.GetUtcNow());
            request = request with { DataFolder = data, Route = route, During = during, ReadyAt = shownAt, Shows = state.Shows, ReadyTap = ready.Tap, ReadyNode = ready.Node };
        }
        var file = Path.Combine(folder, "request.json");
        request.Write(file);
        return Window(request, file);
    }

    /// <summary>Where the target is pressed on the reached game, and the node that takes the press there.</summary>
    static (BenchInput? Tap, string? Node) ReadyTap(Driving.HeadlessGame game, string target, out string? failure)
    {
        failure = null;
        using var _ = game.Stage.Enter();
        // The target must both be found and have a node that takes a press at that point. The
        // tap's time is 0, as only its place matters here.
        if (Driving.ScreenReader.Locate(game.Stage, target) is { } at
            && Engine.Input.PointerRouter.For(game.Stage).HitTest(at) is { } node) return (new BenchInput(0, Engine.Input.InputState.Kind.Down, at.X, at.Y), node.Name);
        failure = $"nothing takes a tap on {target}";
        return default;
    }

    /// <summary>Plays the scene's steps for the measure on the reached game and answers their input, timed from the first of them.</summary>
    static List<BenchInput> RecordDuring(BenchScene scene, Driving.HeadlessGame game, out string? failure)
    {
        failure = null;
        if (scene.AtRest) return [];
        var during = new List<BenchInput>();
        // Replaces the route's list, so these inputs are kept apart from those that reached the
        // state.
        game.Recording = during;
        var output = new StringWriter();
        // A nonzero result means a step failed, and the script's own output becomes the reason.
        if (new Driving.ScriptRunner(game, Path.GetTempPath(), output).Run(scene.During!) != 0) failure = output.ToString().Trim();
        game.Recording = null;
        // Times are shifted so that the first input falls at 0: inputs at 12.40 and 12.85 become 0
        // and 0.45. With no input the list stays empty.
        var start = during.Count > 0 ? during[0].At : 0;
        return [.. during.Select(e => e with { At = e.At - start })];
    }

    static BenchOutcome Window(BenchRequest request, string requestFile)
    {
        // The game's executable is expected in the same folder as this tool.
        var exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tazmorin.exe" : "Tazmorin");
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(BenchHost.Switch);
        start.ArgumentList.Add(requestFile);
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{exe} could not be started");
        // Both streams are drained while the child runs; otherwise a full pipe could block it and
        // the wait would end in a timeout.
        var stderr = child.StandardError.ReadToEndAsync();
        var stdout = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(WindowTimeout))
        {
            // The whole tree is killed so that no process started by the window outlives the
            // timeout.
            child.Kill(entireProcessTree: true);
            return BenchOutcome.Failed(request.Scene, $"the window took longer than {WindowTimeout.TotalMinutes:0} minutes");
        }
        var said = (stderr.Result + stdout.Result).Trim();
        // A clean exit without a result file is a failure too, and whatever the child printed is
        // added to the reason.
        if (child.ExitCode != 0 || !File.Exists(request.ResultFile))
            return BenchOutcome.Failed(request.Scene, $"the window exited with {child.ExitCode}{(said.Length > 0 ? ": " + said : "")}");
        var result = BenchResult.Read(request.ResultFile);
        // A logged error voids the figures even when the run completed; only the first line of the
        // first error is reported.
        if (result.Errors.Count > 0) return BenchOutcome.Failed(request.Scene, $"the game logged an error: {result.Errors[0].Split('\n')[0].Trim()}");
        // Figures count only if the replay reached the expected screen, since otherwise they would
        // describe a different one.
        return result.Shown ? BenchOutcome.Measured(result) : BenchOutcome.Failed(request.Scene, $"the replayed route did not bring {request.Shows} on screen");
    }
}
