using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tazmorin.Playtest.Bench;

/// <summary>Prints the benchmark's figures as a table, each scene beside the empty window, and writes them as bench.json.</summary>
public static class BenchTable
{
    public const string FileName = "bench.json";
    /// <summary>The bounds the game is held to, against the empty window of the same run.</summary>
    public const double MedianOverEmpty = 6;
    public const double P99Ms = 1000.0 / 60;
    public const double BytesPerFrame = 1024;
    public const double ResidentOverEmpty = 2;

    public static void Print(IReadOnlyList<BenchOutcome> outcomes, TextWriter output, IReadOnlyList<BenchScene>? scenes = null)
    {
        var empty = outcomes.FirstOrDefault(static o => o.Scene == BenchScenes.Empty)?.Result;
        output.WriteLine($"{"scene",-12} {"median ms",10} {"x empty",8} {"p99 ms",8} {"bytes/frame",12} {"resident MB",12} {"x empty",8} {"first frame ms",15}  verdict");
        foreach (var o in outcomes)
        {
            if (o.Result is not { } r)
            {
                output.WriteLine($"{o.Scene,-12} {(o.Missing != null ? "missing: " + o.Missing : "FAILED: " + o.Failure)}");
                continue;
            }
            var isEmpty = o.Scene == BenchScenes.Empty || empty == null;
            var median = isEmpty ? "" : Ratio(r.MedianMs, empty!.MedianMs).ToString("x0.0", CultureInfo.InvariantCulture);
            var resident = isEmpty ? "" : Ratio(r.ResidentMb, empty!.ResidentMb).ToString("x0.0", CultureInfo.InvariantCulture);
            var atRest = scenes?.FirstOrDefault(s => s.Name == o.Scene)?.AtRest ?? true;
            var verdict = isEmpty ? "" : Verdict(r, empty!, atRest);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{o.Scene,-12} {r.MedianMs,10:0.00} {median,8} {r.P99Ms,8:0.00} {r.BytesPerFrame,12:0} {r.ResidentMb,12:0.0} {resident,8} {r.FirstFrameMs,15:0}  {verdict}"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"limits: median at most x{MedianOverEmpty} the empty window's, p99 under {P99Ms:0.0} ms, under {BytesPerFrame:0} bytes a frame at rest, resident at most x{ResidentOverEmpty} the empty window's"));
    }

    static double Ratio(double value, double of) => value / Math.Max(of, double.Epsilon);

    /// <summary>The bounds a scene breaks, against the empty window of the same run; "pass" when it keeps them all.</summary>
    public static IReadOnlyList<string> Broken(Desktop.Bench.BenchResult r, Desktop.Bench.BenchResult empty, bool atRest)
    {
        var broken = new List<string>();
        if (Ratio(r.MedianMs, empty.MedianMs) > MedianOverEmpty) broken.Add("median");
        if (r.P99Ms >= P99Ms) broken.Add("p99");
        if (atRest && r.BytesPerFrame >= BytesPerFrame) broken.Add("alloc");
        if (Ratio(r.ResidentMb, empty.ResidentMb) > ResidentOverEmpty) broken.Add("memory");
        return broken;
    }

    static string Verdict(Desktop.Bench.BenchResult r, Desktop.Bench.BenchResult empty, bool atRest)
    {
        var broken = Broken(r, empty, atRest);
        var verdict = broken.Count == 0 ? "pass" : "FAIL: " + string.Join(", ", broken);
        return atRest ? verdict : verdict + " (in motion: allocation not bound)";
    }

    public static void Write(IReadOnlyList<BenchOutcome> outcomes, string path)
    {
        var root = new JsonObject();
        foreach (var o in outcomes)
        {
            root[o.Scene] = o.Result is { } r
                ? new JsonObject
                {
                    ["medianMs"] = Math.Round(r.MedianMs, 3),
                    ["p99Ms"] = Math.Round(r.P99Ms, 3),
                    ["bytesPerFrame"] = Math.Round(r.BytesPerFrame, 1),
                    ["residentMb"] = Math.Round(r.ResidentMb, 1),
                    ["firstFrameMs"] = Math.Round(r.FirstFrameMs, 1),
                    ["frames"] = r.Frames,
                }
                : new JsonObject { [o.Missing != null ? "missing" : "failed"] = o.Missing ?? o.Failure };
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + Environment.NewLine);
    }
}
