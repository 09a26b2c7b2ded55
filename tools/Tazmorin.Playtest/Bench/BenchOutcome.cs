using Tazmorin.Desktop.Bench;

namespace Tazmorin.Playtest.Bench;

/// <summary>What became of one scene of the benchmark: its figures, or why it is missing, or why it failed.</summary>
public sealed record BenchOutcome(string Scene, BenchResult? Result, string? Missing = null, string? Failure = null)
{
    public static BenchOutcome Measured(BenchResult result) => new(result.Scene, result);
    public static BenchOutcome NotThere(string scene, string why) => new(scene, null, Missing: why);
    public static BenchOutcome Failed(string scene, string why) => new(scene, null, Failure: why);
}
