namespace Tazmorin.Playtest.Bench;

/// <summary>
/// The scenes of the benchmark, in order. Each is reached as its tour state is (see the tour's states): its prepared save, then its steps,
/// played once without a window to record the route, then replayed in the real window. A state the game does not show yet is reported missing.
/// </summary>
public static class BenchScenes
{
    public const string Empty = "empty";

    /// <summary>Every building of the fully built town collected in turn, so that a burst of coins is in the air throughout the measure.</summary>
    static readonly string[] CoinBursts =
    [
        "tap Building1", "wait 0.45s", "tap Building2", "wait 0.45s", "tap Building3", "wait 0.45s", "tap Building4", "wait 0.45s",
        "tap Building5", "wait 0.45s", "tap Building6", "wait 0.45s", "tap Building7",
    ];

    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new(Empty, null),
        new("town-rest", "town"),
        new("town-bursts", "town", CoinBursts),
        new("crowd", "town-crowd"),
        new("map", "map"),
        new("shop", "shop-scroll"),
    ];
}
