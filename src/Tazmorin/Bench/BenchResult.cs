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
    /// <summary>Whether what the request shows was on screen when the measure began.</summary>
    public bool Shown { get; init; } = true;
    public IReadOnlyList<string> Errors { get; init; } = [];

    public static BenchResult Read(string path) => JsonSerializer.Deserialize<BenchResult>(File.ReadAllBytes(path), BenchRequest.Json)
        ?? throw new InvalidDataException($"{path} holds no bench result");

    public void Write(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, BenchRequest.Json));
}
