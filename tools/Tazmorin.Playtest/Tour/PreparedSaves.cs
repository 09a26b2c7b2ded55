using Tazmorin.Design.Content;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Consent;
using Tazmorin.Game.Core;

namespace Tazmorin.Playtest.Tour;

/// <summary>The saves the tour and the benchmark start from: a fresh install, a first building ready to collect, and a late game.</summary>
public static class PreparedSaves
{
    /// <summary>How long ago the late save's player began, so that its clocks have history.</summary>
    const double LateAgeSeconds = 14 * 24 * 3600;
    /// <summary>How long ago the first building last paid out: long enough for any building to be full.</summary>
    const double ReadySeconds = 3600;
    const int LateUpgrade = 40;
    const double LateCoins = 4.2e12;
    const double LateRubies = 250;
    const double LateCups = 1800;

    /// <summary>Nothing on disk: the consent question comes first.</summary>
    public static PreparedSave FreshInstall { get; } = new("fresh install", null);

    /// <summary>Consent given and the first building of the first town built, its coins ready to collect.</summary>
    public static PreparedSave FirstBuildingReady { get; } = new("first building ready", stage =>
    {
        ConsentGiven();
        var data = NewSave();
        data.TimeOffset(ReadySeconds * 2);
        var island = data.GetIsland(0);
        island.unlockedLocations = [0];
        var town = island.GetLocation(0);
        var first = town.GetBuild(0);
        first.isBuilded = true;
        first.timeCollect = GameSaves.GameTime - ReadySeconds;
        GameSaves.Save();
        TutorialPlayed(stage, nameof(Game.Tutorial.Tutorial.Step.ENTER_FIRST_TOWN), nameof(Game.Tutorial.Tutorial.Step.DIALOG_KIVRAND_HELLO), nameof(Game.Tutorial.Tutorial.Step.BUILD_FIRST));
    });

    /// <summary>Two weeks in: every town of the first island unlocked and fully built and upgraded, the last one active and rich.</summary>
    public static PreparedSave Late { get; } = new("late game", stage =>
    {
        ConsentGiven();
        var config = EconomyContent.Load(stage.Options.ContentFolder!);
        var data = NewSave();
        data.TimeOffset(LateAgeSeconds);
        var locations = config.islandsConfigs[0].LocationsConfigs;
        var island = data.GetIsland(0);
        island.unlockedLocations = [.. Enumerable.Range(0, locations.Count)];
        island.activeLocation = locations.Count - 1;
        for (var l = 0; l < locations.Count; l++)
        {
            var town = island.GetLocation(l);
            town.order = town.orderInIsland = l;
            town.isComplete = l < locations.Count - 1;
            town.cupShopIndex = locations[l].BuildingsCount;
            town.cups.Value = LateCups;
            town.coins.Value = LateCoins;
            for (var b = 0; b < locations[l].BuildingsCount; b++)
            {
                var building = town.GetBuild(b);
                building.isBuilded = true;
                building.isAutomate = true;
                building.upgrade = LateUpgrade;
                building.timeCollect = GameSaves.GameTime - ReadySeconds;
            }
        }
        data.rubies.Value = LateRubies;
        GameSaves.Save();
        TutorialPlayed(stage, TutorialBeforeDestruction);
    });

    /// <summary>The late game of a player who has played the tutorial through, so that ads may be shown.</summary>
    public static PreparedSave LateTutorialDone { get; } = new("late game, tutorial done", stage =>
    {
        Late.Write!(stage);
        stage.Preferences.SetInt(Game.Tutorial.TutorialController.FinishedKey, 1);
    });

    /// <summary>Premium zombies the crowded town holds, each bringing a pair: with its own crowd, some sixty zombies.</summary>
    const int CrowdPremiumPairs = 22;

    /// <summary>The late game with the active town's premium zombies bought over and over: a crowd of about sixty walking.</summary>
    public static PreparedSave LateCrowd { get; } = new("late game, crowded town", stage =>
    {
        Late.Write!(stage);
        var town = GameSaves.Data.GetIsland(0).GetLocation();
        town.globalPremiumZombies = [.. Enumerable.Range(0, CrowdPremiumPairs).Select(static i => i % 2 == 0 ? "pumpkin" : "ghoul")];
        GameSaves.Save();
    });

    static void ConsentGiven() => ConsentScreen.ConsentState = 0;

    /// <summary>Keeps the tutorial's steps as finished, as a player who has come this far has them.</summary>
    public static void TutorialPlayed(Stage stage, params string[] steps)
    {
        foreach (var step in steps) stage.Preferences.SetInt(Game.Tutorial.TutorialController.StepPrefix + step, 1);
    }

    /// <summary>Every step of the tutorial but the first destruction, by which a player has a town built up.</summary>
    public static string[] TutorialBeforeDestruction =>
    [
        .. Enum.GetNames<Game.Tutorial.Tutorial.Step>().Where(static s => s != Game.Tutorial.TutorialController.DumpCityStep && s != "None"),
        Design.Tutorial.TutorialSteps.CollectForUpgrade, Design.Tutorial.TutorialSteps.LeaveUpgrade, Design.Tutorial.TutorialSteps.CollectMore,
    ];

    static GameSavesData NewSave()
    {
        GameSaves.Reset();
        return GameSaves.Data;
    }
}
