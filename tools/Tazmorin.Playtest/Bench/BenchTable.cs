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

    public static void Print(IReadOnlyList<BenchOutcome> outcomes, TextWriter output)
    {
        var empty = outcomes.FirstOrDefault(static o => o.Scene == BenchScenes.Empty)?.Result;
        output.WriteLine($"{"scene",-8} {"median ms",10} {"p99 ms",9} {"bytes/frame",12} {"resident MB",12} {"first frame ms",15}  bounds");
        foreach (var o in outcomes)
        {
            if (o.Result is not { } r)
            {
                output.WriteLine($"{o.Scene,-8} {(o.Missing != null ? "missing: " + o.Missing : "FAILED: " + o.Failure)}");
                continue;
            }
            var line = string.Create(CultureInfo.InvariantCulture, $"{o.Scene,-8} {r.MedianMs,10:0.00} {r.P99Ms,9:0.00} {r.BytesPerFrame,12:0} {r.ResidentMb,12:0.0} {r.FirstFrameMs,15:0}");
            output.WriteLine(o.Scene == BenchScenes.Empty || empty == null ? line : $"{line}  {Bounds(r, empty)}");
        }
    }

    /// <summary>The figures against the bounds: the ratio to the empty window where the bound is one, and whether each holds.</summary>
    static string Bounds(Desktop.Bench.BenchResult r, Desktop.Bench.BenchResult empty)
    {
        var median = r.MedianMs / Math.Max(empty.MedianMs, double.Epsilon);
        var resident = r.ResidentMb / Math.Max(empty.ResidentMb, double.Epsilon);
        return string.Create(CultureInfo.InvariantCulture,
            $"median x{median:0.0} {Mark(median <= MedianOverEmpty)}, p99 {Mark(r.P99Ms < P99Ms)}, alloc {Mark(r.BytesPerFrame < BytesPerFrame)}, memory x{resident:0.0} {Mark(resident <= ResidentOverEmpty)}");
    }

    static string Mark(bool within) => within ? "ok" : "OVER";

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
