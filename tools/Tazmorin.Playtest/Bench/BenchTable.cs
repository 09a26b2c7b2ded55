/*
 * Judges benchmark results against fixed bounds and reports them as a text table and as JSON.
 * Print finds the empty window's result, writes a row per outcome with ratios to it, and asks
 * Verdict, which words the list that Broken returns; PrintOverTime adds a second table for scenes
 * with long-run figures. Write stores the rounded figures without verdicts. Nothing is kept
 * between calls, and numbers are formatted with the invariant culture where they carry decimals,
 * so the output does not vary with the machine's locale.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tazmorin.Desktop.Bench;

namespace Tazmorin.Playtest.Bench;

/// <summary>Prints the benchmark's figures as a table, each scene beside the empty window, and writes them as bench.json.</summary>
public static class BenchTable
{
    public const string FileName = "bench.json";
    /// <summary>The bounds the game is held to, against the empty window of the same run.</summary>
    public const double MedianOverEmpty = 6;
    /// <summary>
    /// One frame at 60 frames a second, about 16.67 ms; a p99 equal to it already breaks the bound.
    /// </summary>
    public const double P99Ms = 1000.0 / 60;
    /// <summary>
    /// Compared only for scenes at rest, and reaching 1024 is already too much.
    /// </summary>
    public const double BytesPerFrame = 1024;
    public const double ResidentOverEmpty = 2;
    public const double FirstFrameOverEmpty = 3;
    /// <summary>The longest frame while a screen opens for the first time.</summary>
    public const double OpeningMs = 50;
    /// <summary>How far the last simulated hour's resident memory may rise above the first hour's.</summary>
    public const double HoursGrowth = 0.10;
    /// <summary>The share of one core a minimised game may take.</summary>
    public const double MinimisedCoreShare = 0.01;
    /// <summary>How long after the boot scene's delay and hand-over the map may take to take a tap: a few frames.</summary>
    public const double ReadySlackSeconds = 0.1;

    public static void Print(IReadOnlyList<BenchOutcome> outcomes, TextWriter output, IReadOnlyList<BenchScene>? scenes = null)
    {
        // Null when the empty window is absent or has no figures; the ratio columns then stay
        // blank and the bounds in Broken that need it are skipped.
        var empty = outcomes.FirstOrDefault(static o => o.Scene == BenchScenes.Empty)?.Result;
        output.WriteLine($"{"scene",-12} {"median ms",10} {"x empty",8} {"p99 ms",8} {"longest ms",11} {"bytes/frame",12} {"resident MB",12} {"x empty",8} {"first frame ms",15} {"x empty",8}  verdict");
        foreach (var o in outcomes)
        {
            // An outcome without figures gets one line with its reason and no verdict.
            if (o.Result is not { } r)
            {
                output.WriteLine($"{o.Scene,-12} {(o.Missing != null ? "missing: " + o.Missing : "FAILED: " + o.Failure)}");
                continue;
            }
            // The empty window is not compared with itself, and without it there is nothing to
            // divide by. The null-forgiving uses below rely on this flag.
            var isEmpty = o.Scene == BenchScenes.Empty || empty == null;
            var median = isEmpty ? "" : Times(r.MedianMs, empty!.MedianMs);
            var resident = isEmpty ? "" : Times(r.ResidentMb, empty!.ResidentMb);
            var first = isEmpty ? "" : Times(r.FirstFrameMs, empty!.FirstFrameMs);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{o.Scene,-12} {r.MedianMs,10:0.00} {median,8} {r.P99Ms,8:0.00} {r.LongestMs,11:0.0} {r.BytesPerFrame,12:0} {r.ResidentMb,12:0.0} {resident,8} {r.FirstFrameMs,15:0} {first,8}  {Verdict(r, empty, SceneOf(scenes, o.Scene))}"));
        }
        PrintOverTime(outcomes, output);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"limits: median at most x{MedianOverEmpty} the empty window's, p99 under {P99Ms:0.0} ms, under {BytesPerFrame:0} bytes a frame at rest, resident at most x{ResidentOverEmpty} the empty window's, first frame at most x{FirstFrameOverEmpty} the empty window's;"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"        a screen's first opening without a frame of {OpeningMs:0} ms or more, memory over 8 hours of play within {HoursGrowth:P0} of the first hour's, under {MinimisedCoreShare:P0} of a core minimised, the map taking a tap within {ReadySlackSeconds:0.0} s of the boot scene's delay"));
    }

    /// <summary>The figures measured over time, where a scene has them: memory over eight hours, the minimised window, the map after the boot scene.</summary>
    static void PrintOverTime(IReadOnlyList<BenchOutcome> outcomes, TextWriter output)
    {
        // One long-run figure is enough to list a scene, and so is a reason why the minimised
        // measure is missing. Without such a scene the second table is left out, header included.
        var timed = outcomes.Where(static o => o.Result is { } r && (r.FirstHourMb != null || r.MinimisedCoreShare != null || r.MinimisedMissing != null || r.BootDelaySeconds != null)).ToList();
        if (timed.Count == 0) return;
        output.WriteLine();
        output.WriteLine($"{"scene",-12} {"1st hour MB",12} {"8th hour MB",12} {"growth",8} {"minimised % core",17} {"map ready s",12} {"boot delay s",13}");
        foreach (var o in timed)
        {
            var r = o.Result!;
            // Absent figures stay null through the arithmetic and print as blanks, so the columns
            // keep their widths. A core share of 0.0042 shows as 0.42.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{o.Scene,-12} {Figure(r.FirstHourMb, "0.0"),12} {Figure(r.LastHourMb, "0.0"),12} {Figure(Growth(r), "+0.0%;-0.0%"),8} {(r.MinimisedMissing != null ? "not measured" : Figure(r.MinimisedCoreShare * 100, "0.00")),17} {ReadyFigure(r),12} {Figure(r.BootDelaySeconds, "0.00"),13}"));
            if (r.MinimisedMissing != null) output.WriteLine($"{"",-12} minimised: {r.MinimisedMissing}");
        }
    }

    /// <summary>
    /// A blank means the scene had no boot delay to measure from; "never" means it had one but the
    /// map did not become ready.
    /// </summary>
    static string ReadyFigure(BenchResult r) => r.BootDelaySeconds == null ? "" : r.ReadySeconds == null ? "never" : Figure(r.ReadySeconds, "0.00");

    static string Figure(double? value, string format) => value is { } v ? v.ToString(format, CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// Relative rise from the first hour to the last: 200 MB to 230 MB gives 0.15. It is null
    /// unless both hours were measured, and negative when memory fell.
    /// </summary>
    static double? Growth(BenchResult r) => r.FirstHourMb is { } first && r.LastHourMb is { } last ? last / Math.Max(first, double.Epsilon) - 1 : null;

    static string Times(double value, double of) => Ratio(value, of).ToString("x0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The floor keeps a zero reference from giving 0/0: zero over zero becomes 0, and an ordinary
    /// positive value over zero becomes infinity, which breaks any upper bound.
    /// </summary>
    static double Ratio(double value, double of) => value / Math.Max(of, double.Epsilon);

    /// <summary>
    /// Null when no scene list was passed or the name is not in it; Broken and Verdict then treat
    /// the scene as at rest and not opening.
    /// </summary>
    static BenchScene? SceneOf(IReadOnlyList<BenchScene>? scenes, string name) => scenes?.FirstOrDefault(s => s.Name == name);

    /// <summary>The bounds a scene breaks, against the empty window of the same run (the empty window itself is held only to the bounds of its own).</summary>
    public static IReadOnlyList<string> Broken(BenchResult r, BenchResult? empty, BenchScene? scene)
    {
        var broken = new List<string>();
        var opens = scene?.Opens == true;
        // These bounds are checked only beside an empty window's result, including p99 and
        // allocation, although those two compare with fixed limits.
        if (empty != null && r.Scene != BenchScenes.Empty)
        {
            // Opening a screen is expected to cost some slow frames, so median and p99 are waived
            // here and the longest frame is bound below instead. A median of 3 ms over an empty
            // 0.5 ms is exactly x6 and still passes.
            if (!opens && Ratio(r.MedianMs, empty.MedianMs) > MedianOverEmpty) broken.Add("median");
            if (!opens && r.P99Ms >= P99Ms) broken.Add("p99");
            // Scenes that play steps during the measure may allocate; an unknown scene is held to
            // the bound.
            if ((scene?.AtRest ?? true) && r.BytesPerFrame >= BytesPerFrame) broken.Add("alloc");
            if (Ratio(r.ResidentMb, empty.ResidentMb) > ResidentOverEmpty) broken.Add("memory");
            if (Ratio(r.FirstFrameMs, empty.FirstFrameMs) > FirstFrameOverEmpty) broken.Add("first frame");
        }
        if (opens && r.LongestMs >= OpeningMs) broken.Add("opening");
        // A comparison with null is false, so a scene without hourly figures passes this check,
        // and one without a minimised share passes the next.
        if (Growth(r) > HoursGrowth) broken.Add("memory over hours");
        if (r.MinimisedCoreShare >= MinimisedCoreShare) broken.Add("minimised");
        // Negated on purpose: with a boot delay but no ready time the inner comparison is false,
        // so a map that never became ready counts as broken. With a delay of 2 s, ready at 2.1 s
        // is about the limit.
        if (r.BootDelaySeconds is { } delay && !(r.ReadySeconds <= delay + ReadySlackSeconds)) broken.Add("map ready");
        return broken;
    }

    static string Verdict(BenchResult r, BenchResult? empty, BenchScene? scene)
    {
        var broken = Broken(r, empty, scene);
        var verdict = broken.Count == 0 ? "pass" : "FAIL: " + string.Join(", ", broken);
        // Checked before the at-rest case, because an opening scene also plays steps and would
        // otherwise get the in-motion note.
        if (scene?.Opens == true) return verdict + " (opening: longest frame bound, not median or p99)";
        return scene?.AtRest ?? true ? verdict : verdict + " (in motion: allocation not bound)";
    }

    public static void Write(IReadOnlyList<BenchOutcome> outcomes, string path)
    {
        var root = new JsonObject();
        foreach (var o in outcomes)
        {
            if (o.Result is not { } r)
            {
                // The key tells the two cases apart, so a reader of the JSON can see whether a
                // scene was absent or failed.
                root[o.Scene] = new JsonObject { [o.Missing != null ? "missing" : "failed"] = o.Missing ?? o.Failure };
                continue;
            }
            var figures = new JsonObject
            {
                ["medianMs"] = Math.Round(r.MedianMs, 3),
                ["p99Ms"] = Math.Round(r.P99Ms, 3),
                ["longestMs"] = Math.Round(r.LongestMs, 3),
                ["bytesPerFrame"] = Math.Round(r.BytesPerFrame, 1),
                ["residentMb"] = Math.Round(r.ResidentMb, 1),
                ["firstFrameMs"] = Math.Round(r.FirstFrameMs, 1),
                ["frames"] = r.Frames,
            };
            // Optional figures are left out when not measured, rather than written as zero.
            if (r.FirstHourMb is { } firstHour) figures["firstHourMb"] = Math.Round(firstHour, 1);
            if (r.LastHourMb is { } lastHour) figures["lastHourMb"] = Math.Round(lastHour, 1);
            if (r.MinimisedCoreShare is { } share) figures["minimisedCoreShare"] = Math.Round(share, 5);
            if (r.MinimisedMissing != null) figures["minimisedMissing"] = r.MinimisedMissing;
            if (r.BootDelaySeconds is { } delay)
            {
                figures["bootDelaySeconds"] = Math.Round(delay, 3);
                // Here null is written out, so a measured delay with a null ready time records a
                // map that never took the tap.
                figures["mapReadySeconds"] = r.ReadySeconds is { } ready ? Math.Round(ready, 3) : null;
            }
            root[o.Scene] = figures;
        }
        // The full path is taken first so that a bare file name still has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + Environment.NewLine);
    }
}
