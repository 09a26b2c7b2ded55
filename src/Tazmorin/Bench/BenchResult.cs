using System.Text.Json;

namespace Tazmorin.Desktop.Bench;

/// <summary>The figures of one benchmark window: frame times over the measured frames, allocation per frame at rest, resident memory and time to the first frame.</summary>
public sealed record BenchResult
{
    public required string Scene { get; init; }
    public double MedianMs { get; init; }
    public double P99Ms { get; init; }
    public double BytesPerFrame { get; init; }
    public double ResidentMb { get; init; }
    /// <summary>From the start of the process to the first frame on screen.</summary>
    public double FirstFrameMs { get; init; }
    public int Frames { get; init; }
    /// <summary>The longest measured frame, over the whole measure.</summary>
    public double LongestMs { get; init; }
    /// <summary>The resident memory's median over the first simulated hour and its highest sample over the last; none when not played on.</summary>
    public double? FirstHourMb { get; init; }
    public double? LastHourMb { get; init; }
    /// <summary>Processor time taken while minimised, as a share of one core; none when not measured or the window would not minimise.</summary>
    public double? MinimisedCoreShare { get; init; }
    public string? MinimisedMissing { get; init; }
    /// <summary>From the boot scene's first frame to the frame the map takes a tap, and the boot scene's own delay with its hand-over, in seconds; none when the map never took one.</summary>
    public double? ReadySeconds { get; init; }
    public double? BootDelaySeconds { get; init; }
    /// <summary>Whether what the request shows was on screen when the measure began.</summary>
    public bool Shown { get; init; } = true;
    public IReadOnlyList<string> Errors { get; init; } = [];

    public static BenchResult Read(string path) => JsonSerializer.Deserialize<BenchResult>(File.ReadAllBytes(path), BenchRequest.Json)
        ?? throw new InvalidDataException($"{path} holds no bench result");

    public void Write(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, BenchRequest.Json));
}
