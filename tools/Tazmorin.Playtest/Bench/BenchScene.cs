namespace Tazmorin.Playtest.Bench;

/// <summary>
/// A scene the benchmark measures, by the name of the tour state that reaches it; none is the empty window.
/// <paramref name="During"/> are script steps played while the frames are measured (taps that make coins fly, say);
/// a scene without them is measured at rest, where it must not allocate.
/// </summary>
public sealed record BenchScene(string Name, string? State, IReadOnlyList<string>? During = null)
{
    public bool AtRest => During is not { Count: > 0 };
    /// <summary>The steps open a screen for the first time: the measure lasts until it has opened, and its longest frame is bound.</summary>
    public bool Opens { get; init; }
    /// <summary>Plays on through eight hours of the game's clock after the frames, and holds the resident memory level over them.</summary>
    public bool Hours { get; init; }
    /// <summary>Minimises the window at the end, and holds the processor time it takes while asleep.</summary>
    public bool Minimise { get; init; }
    /// <summary>Starts with the boot scene, and holds the map to taking a tap on this target when the boot scene's delay ends.</summary>
    public string? ReadyTarget { get; init; }
}
