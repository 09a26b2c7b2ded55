using System.Diagnostics;

namespace Tazmorin.Playtest.Monkey;

/// <summary>The monkey verb: random play over one or more seeds, each from its own start; fails on any fault found.</summary>
public static class MonkeyVerb
{
    public const int DefaultSteps = 2000;

    /// <summary>Plays the steps spread evenly over the seeds from <paramref name="firstSeed"/> on; answers the process's exit code.</summary>
    public static int Run(int steps, int firstSeed, int seeds, TextWriter output)
    {
        seeds = Math.Max(1, seeds);
        var perSeed = Math.Max(1, steps / seeds);
        var faults = new List<MonkeyFault>();
        var clock = Stopwatch.StartNew();
        var total = 0;
        var screens = new SortedSet<string>(StringComparer.Ordinal);
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var start = MonkeyStart.ForSeed(seed);
            var run = new MonkeyRun(seed, perSeed, start);
            var found = run.Run();
            total += run.StepsDone;
            faults.AddRange(found);
            screens.UnionWith(run.ScreensSeen);
            output.WriteLine($"seed {seed} ({start}): {run.StepsDone} steps, {run.Restarts} restarts, {run.ScreensSeen.Count} kinds of screen, {found.Count} faults");
            foreach (var fault in found) output.WriteLine("  " + fault);
            output.Flush();
        }
        output.WriteLine($"screens on top: {string.Join(", ", screens)}");
        var distinct = faults.Select(static f => f.Key).Distinct().Count();
        output.WriteLine($"monkey: {total} steps over {seeds} seeds in {clock.Elapsed.TotalMinutes:0.0} min: {faults.Count} faults ({distinct} distinct)");
        return faults.Count == 0 ? 0 : 1;
    }
}
