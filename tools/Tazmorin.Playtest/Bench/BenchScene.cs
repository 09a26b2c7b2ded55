namespace Tazmorin.Playtest.Bench;

/// <summary>A scene the benchmark measures, by the name of the tour state that reaches it; none is the empty window.</summary>
public sealed record BenchScene(string Name, string? State);
