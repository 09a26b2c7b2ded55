namespace Tazmorin.Playtest.Bench;

/// <summary>
/// The scenes of the benchmark, in order. Each is reached as its tour state is (see the tour's states): its prepared save, then its steps,
/// played once without a window to record the route, then replayed in the real window. A state the game does not show yet is reported missing.
/// </summary>
public static class BenchScenes
{
    public const string Empty = "empty";

    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new(Empty, null),
        new("town", "town"),
        new("crowd", "town-crowd"),
        new("map", "map"),
        new("shop", "shop"),
    ];
}
