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

    /// <summary>The gear at the right of the top bar, at 540x960, which opens the settings popup.</summary>
    const string SettingsButton = "505,34";

    public static IReadOnlyList<BenchScene> All { get; } =
    [
        new(Empty, null) { Hours = true, Minimise = true },
        new("town-rest", "town") { Hours = true, Minimise = true },
        new("town-bursts", "town", CoinBursts),
        new("crowd", "town-crowd"),
        new("map", "map") { ReadyTarget = "\"To town\"" },
        new("shop", "shop-scroll"),
        new("open-shop", "town", ["tap Shop", "wait 2s"]) { Opens = true },
        new("open-popup", "town", [$"tap {SettingsButton}", "wait 2s"]) { Opens = true },
        new("open-town", "map", ["tap \"To town\"", "wait 3s"]) { Opens = true },
        new("open-map", "town", ["tap Map", "wait 3s"]) { Opens = true },
    ];
}
