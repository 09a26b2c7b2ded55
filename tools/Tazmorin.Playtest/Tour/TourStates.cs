/*
 * Holds scripted moments of play as data: the save each starts from, the steps to play and the
 * name that proves arrival. TourRun takes All as its default list and visits it from top to
 * bottom, each entry in a new game with its own data folder, so no entry builds on the one before
 * and longer paths repeat the steps of shorter ones. The reached states are then searched in the
 * order of ScreensOver for one to open the screen templates over, with GameScene standing in when
 * neither is there. Find looks a state up by name in All and GameScene.
 */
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
    /// <summary>
    /// The name is also the picture's file name and what Find looks up, so it must be unique and
    /// valid in a path: two equal names would share one PNG, and Find would return only the first.
    /// Shows has a second use: a screen template whose root type has that name gets no picture of
    /// its own once the state is reached. The first reached match is the one noted, so for
    /// KivrandScreen tutorial-hello comes before destroy-ask and tower-found. TourRun runs the game
    /// 0.6 seconds more after the steps, on top of the scripted waits, which for town-noads-offer
    /// add up to 6.5 seconds.
    /// </summary>
    public static IReadOnlyList<TourState> All { get; } =
    [
        new("boot", PreparedSaves.FreshInstall, "Logo", "wait 1s"),
        new("consent", PreparedSaves.FreshInstall, "ConsentPopup", "wait 2.5s"),
        new("map", PreparedSaves.Late, "MapStrategyScreen", "wait 3s"),
        new("town", PreparedSaves.Late, "MainScreen", "wait 3s", "tap \"To town\"", "wait 2s"),
        new("town-noads-offer", ShopSaves.NoAdsOfferDue, "NoAdsOfferButton", "wait 3s", "tap \"To town\"", "wait 2s", "tap Close", "wait 1.5s"),
        new("town-first", PreparedSaves.FirstBuildingReady, "MainScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 2s"),
        new("map-first", PreparedSaves.FirstBuildingReady, "MapStrategyScreen", "wait 3s"),
        new("tutorial-map", PreparedSaves.FreshInstall, "TutorialPointer", "wait 2.5s", "tap \"Sure!\"", "wait 4s"),
        new("tutorial-hello", PreparedSaves.FreshInstall, "KivrandScreen", "wait 2.5s", "tap \"Sure!\"", "wait 4s", "tap \"Mossy Gate\"", "wait 2s"),
        new("tutorial-build", PreparedSaves.FreshInstall, "TutorialPointer", "wait 2.5s", "tap \"Sure!\"", "wait 4s", "tap \"Mossy Gate\"", "wait 2s", "tap \"OK\"", "wait 3s"),
        new("tutorial-automate", TutorialSaves.Automate, "TutorialPointer", "wait 3s", "tap \"Mossy Gate\"", "wait 4s"),
        new("town-crowd", PreparedSaves.LateCrowd, "MainScreen", "wait 3s", "tap \"To town\"", "wait 8s"),
        new("shop", PreparedSaves.Late, "ShopScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Shop", "wait 1.5s"),
        new("shop-rubies", PreparedSaves.Late, "ShopScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Shop", "wait 1.5s", "tap TabRuby", "wait 7s", "tap Close", "wait 1s", "wait 1.5s"),
        new("shop-cards", ItemSaves.WithCards, "ShopScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Shop", "wait 1.5s", "tap TabMap", "wait 1.5s"),
        new("shop-scroll", PreparedSaves.Late, "ShopScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Shop", "wait 1.5s", "tap TabRuby", "wait 7s", "tap Close", "wait 1s", "wait 1s", "drag 270,820 270,260"),
        new("shop-detail", PreparedSaves.Late, "ShopItemDetailScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Shop", "wait 1.5s", "tap TabRuby", "wait 7s", "tap Close", "wait 1s", "wait 1s", "drag 270,820 270,260", "wait 2s", "tap RubiesBuy", "wait 1s"),
        new("speed-up", BoostSaves.SpeedUpRunning, "PremiumIndicatorView", "wait 3s", "tap \"To town\"", "wait 2s"),
        new("time-skip", BoostSaves.SkipButtonOn, "TimeSkipEffect", "wait 3s", "tap \"To town\"", "wait 2s", "tap Range", "wait 0.5s", "tap SkipTime", "wait 2s"),
        new("ruby-spend", BoostSaves.NoCoins, "RubySpendScreen", "wait 3s", "tap \"To town\"", "wait 2s", "tap Upgrade", "wait 1s", "tap Building3", "wait 0.5s", "tap Building3", "wait 1s"),
        new("settings", PreparedSaves.Late, "SettingsScreen", "wait 3s", $"tap {SettingsButton}"),
        new("social", PreparedSaves.Late, "FacebookScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Friends"),
        new("debug-panel", PreparedSaves.Late, "DebugPanel", "wait 3s", $"tap {SettingsButton}") { Debug = true },
        new("gift-closed", PreparedSaves.Late, "GameGiftScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap \"Gift box\"") { Debug = true },
        new("gift-opened", PreparedSaves.Late, "GameGiftScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap \"Gift box\"", "wait 2.5s") { Debug = true },
        new("ad-test", PreparedSaves.Late, "AdTestScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap \"Ad test\"") { Debug = true },
        new("banner", PreparedSaves.LateTutorialDone, "HouseBanner", "wait 4s"),
        new("banner-town", PreparedSaves.LateTutorialDone, "HouseBanner", "wait 4s", "tap \"To town\"", "wait 2s"),
        new("double-gain", DestructionSaves.TownAfterAbsence, "PopupWithChooserScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 1.5s"),
        new("double-gain-plain", DestructionSaves.TownAfterAbsencePlain, "PopupScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 1.5s"),
        new("destroy-ask", DestructionSaves.TownToDestroy, "KivrandScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 2s", "tap \"Destroy\"", "wait 1s"),
        new("destroy-storm", DestructionSaves.TownToDestroy, "PeopleAttack", "wait 3s", "tap \"Mossy Gate\"", "wait 2s", "tap \"Destroy\"", "wait 1s", "tap \"Confirm\"", "wait 2.2s"),
        new("destroy-story", DestructionSaves.TownToDestroy, "KivrandScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 2s", "tap \"Destroy\"", "wait 1s", "tap \"Confirm\"", "wait 8.5s"),
        new("hint", PreparedSaves.LateTutorialDone, "Hint", "wait 20s"),
        new("tower-found", PreparedSaves.Late, "KivrandScreen", "wait 3s", "tap Tower", "wait 1s"),
        new("tower-expedition", PreparedSaves.Late, "Timer", "wait 3s", "tap Tower", "wait 1s", "tap \"OK\"", "wait 1s", "tap Tower", "wait 1s", "tap Explore", "wait 5s"),
        new("tower-finished", PreparedSaves.Late, "Chest", "wait 3s", "tap Tower", "wait 1s", "tap \"OK\"", "wait 1s", "tap Tower", "wait 1s", "tap Explore", "wait 2s", "tap Tower", "wait 1s", "tap SpendRubies", "wait 2s"),
        new("inventory", ItemSaves.WithCards, "InventoryScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Inventory", "wait 1s") { Debug = true },
        new("item-screen", ItemSaves.WithCards, "ItemScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Inventory", "wait 1s", "tap SpecialistCard", "wait 1s") { Debug = true },
        new("specialist-tip", ItemSaves.WithCards, "Tip", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Inventory", "wait 1s", "tap SpecialistCard", "wait 1s", "tap LevelUp", "wait 0.8s") { Debug = true },
        new("offer", PreparedSaves.Late, "OfferScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Offer", "wait 7s") { Debug = true },
        new("subscribe", PreparedSaves.Late, "SubscribeScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Subscribe", "wait 7s") { Debug = true },
        new("tasks-town", ChallengeSaves.Tasks, "TimedTask", "wait 3s", "tap \"To town\"", "wait 2s"),
        new("tasks-map", ChallengeSaves.Tasks, "Crowns", "wait 3s"),
        new("tasks-list", ChallengeSaves.Tasks, "DailyChallengeScreen", "wait 3s", "tap ChallengeButton", "wait 1.5s"),
        new("tasks-crowns", ChallengeSaves.Tasks, "InterstitialHintView", "wait 3s", "tap Crowns", "wait 1s"),
        new("tasks-timed", ChallengeSaves.Tasks, "PermanentTasksSreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap \"Timed task\"", "wait 1.5s") { Debug = true },
        new("buildings", PlacingSaves.Supplied, "BuildingsScreen", "wait 3s", "tap Buildings", "wait 1s"),
        new("placing", PlacingSaves.Supplied, "PlacingCursor", "wait 3s", "tap Buildings", "wait 1s", "tap Build", "wait 1.5s"),
        new("level-screen", PlacingSaves.Supplied, "MapScreen", "wait 3s", $"tap {SettingsButton}", "wait 1s", "tap Levels", "wait 1s") { Debug = true },
        new("building-ready", PlacingSaves.Built, "BuildingView", "wait 3s"),
        new("unit-craft", PlacingSaves.Built, "MapUnitScreen", "wait 3s", "tap Building", "wait 1s", "tap Building", "wait 1s"),
        new("unit-craft-ruby", PlacingSaves.Built, "MapUnitScreen", "wait 3s", "tap Building", "wait 1s", "tap Building", "wait 1s", "tap UnitProductCell", "wait 0.5s"),
        new("unit-upgrade", PlacingSaves.Built, "MapUnitScreen", "wait 3s", "tap Building", "wait 1s", "tap Building", "wait 1s", "tap \"Upgrade\"", "wait 1s"),
        new("production", PlacingSaves.Built, "ProduceScreen", "wait 3s", "tap Production", "wait 1s"),
        new("shop-cycles", PlacingSaves.BuiltTwo, "CycleBuy", "wait 3s", "tap 454,35", "wait 7.5s", "tap Close", "wait 1s", "tap TabMap", "wait 1.5s"),
        new("tip", EngagementSaves.TipDue, "InterstitialHintView", "wait 16s"),
        new("rating", EngagementSaves.RatingDue, "PopupScreen", "wait 3s", "tap \"Mossy Gate\"", "wait 1.5s", "tap \"No\"", "wait 2s"),
    ];

    /// <summary>The gear at the right of the top bar, at 540x960.</summary>
    const string SettingsButton = "505,34";

    /// <summary>The state every screen and dialog is shown over, the first of these that the game has; else the bare game scene.</summary>
    public static IReadOnlyList<string> ScreensOver { get; } = ["town", "map"];

    /// <summary>Where the screens are shown when no state of <see cref="ScreensOver"/> exists yet: the game scene of a late save.</summary>
    public static TourState GameScene { get; } = new("game", PreparedSaves.Late, "Screens", "wait 3s");

    /// <summary>
    /// The comparison is exact, capitals included: "town" gives the entry from All, "Town" gives
    /// null. All is searched first and GameScene only after it, so "game" falls through to
    /// GameScene because no entry of All has that name; an entry added under it would hide
    /// GameScene here, though not in TourRun, which uses the property directly. GameScene stays out
    /// of All so that a tour does not picture it as a state of its own. Callers must handle null
    /// for an unknown name.
    /// </summary>
    public static TourState? Find(string name) => All.FirstOrDefault(s => s.Name == name) ?? (name == GameScene.Name ? GameScene : null);
}
