namespace Tazmorin.Playtest.Bench;

/// <summary>
/// A scene the benchmark measures, by the name of the tour state that reaches it; none is the empty window.
/// <paramref name="During"/> are script steps played while the frames are measured (taps that make coins fly, say);
/// a scene without them is measured at rest, where it must not allocate.
/// </summary>
public sealed record BenchScene(string Name, string? State, IReadOnlyList<string>? During = null)
{
    public bool AtRest => During is not { Count: > 0 };
}
