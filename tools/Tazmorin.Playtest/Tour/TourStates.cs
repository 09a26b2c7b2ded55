namespace Tazmorin.Playtest.Tour;

/// <summary>
/// The named states the tour takes a picture of and the benchmark measures. Add one line for a new place of the game:
/// the save it starts from, the node or screen that proves it is there, and the script steps that lead to it.
/// </summary>
/// <remarks>
/// The map, the town and the shop are named by the screens that show them; until the game has one it is reported missing.
/// The towns are reached as a player reaches them: from the map, by the way into town or a tap on the location.
/// </remarks>
public static class TourStates
{
    public static IReadOnlyList<TourState> All { get; } =
    [
        new("boot", PreparedSaves.FreshInstall, "Logo", "wait 1s"),
        new("consent", PreparedSaves.FreshInstall, "ConsentPopup", "wait 2.5s"),
        new("map", PreparedSaves.Late, "MapStrategyScreen", "wait 3s"),
        new("town", PreparedSaves.Late, "MainScreen", "wait 3s", "tap \"To town\"", "wait 2s"),
        new("town-first", PreparedSaves.FirstBuildingReady, "MainScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 2s"),
        new("map-first", PreparedSaves.FirstBuildingReady, "MapStrategyScreen", "wait 3s"),
        new("shop", PreparedSaves.Late, "ShopScreen", "wait 3s"),
    ];

    /// <summary>The state every screen and dialog is shown over, the first of these that the game has; else the bare game scene.</summary>
    public static IReadOnlyList<string> ScreensOver { get; } = ["town", "map"];

    /// <summary>Where the screens are shown when no state of <see cref="ScreensOver"/> exists yet: the game scene of a late save.</summary>
    public static TourState GameScene { get; } = new("game", PreparedSaves.Late, "Screens", "wait 3s");

    public static TourState? Find(string name) => All.FirstOrDefault(s => s.Name == name) ?? (name == GameScene.Name ? GameScene : null);
}
