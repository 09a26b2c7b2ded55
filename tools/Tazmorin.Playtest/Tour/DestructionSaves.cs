using Tazmorin.Design.Content;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Consent;
using Tazmorin.Game.Core;

namespace Tazmorin.Playtest.Tour;

/// <summary>Saves of a first town fully built: one just visited and rich enough to destroy, and ones coming back after an absence.</summary>
public static class DestructionSaves
{
    /// <summary>How long ago the player began, and how long ago the buildings were last collected.</summary>
    const double AgeSeconds = 3 * 24 * 3600;
    const double SinceCollectSeconds = 3600;
    const int Upgrade = 12;
    /// <summary>Earnings over the town's life: worth a few hundred cups.</summary>
    const double TotalCoins = 2e10;
    const double Coins = 3.5e6;
    /// <summary>How long before the start the player last left the town: well past the doubled gain's wait.</summary>
    const double AbsenceSeconds = 2 * 3600;

    /// <summary>The first town with every building up and its earnings worth a destruction; the player was just there.</summary>
    public static PreparedSave TownToDestroy { get; } = new("town to destroy", stage => BuiltTown(stage, absent: false));

    /// <summary>The same town after two hours away: the doubled gain is due on entering.</summary>
    public static PreparedSave TownAfterAbsence { get; } = new("town after an absence", stage => BuiltTown(stage, absent: true));

    /// <summary>As after an absence, with the remote values asking for the plain offer instead of the chooser.</summary>
    public static PreparedSave TownAfterAbsencePlain { get; } = new("town after an absence, plain offer", stage =>
    {
        BuiltTown(stage, absent: true);
        File.WriteAllText(Path.Combine(stage.Options.DataFolder!, "remote-config.json"), "{ \"double_absence_chooser\": false }");
    });

    static void BuiltTown(Stage stage, bool absent)
    {
        ConsentScreen.ConsentState = 0;
        var config = EconomyContent.Load(stage.Options.ContentFolder!);
        GameSaves.Reset();
        var data = GameSaves.Data;
        data.TimeOffset(AgeSeconds);
        var island = data.GetIsland(0);
        island.unlockedLocations = [0];
        island.activeLocation = 0;
        var town = island.GetLocation(0);
        for (var b = 0; b < config.islandsConfigs[0].LocationsConfigs[0].BuildingsCount; b++)
        {
            var building = town.GetBuild(b);
            building.isBuilded = true;
            building.buildProgress = 3;
            building.upgrade = Upgrade;
            building.timeCollect = GameSaves.GameTime - SinceCollectSeconds;
        }
        town.coinsTotal = TotalCoins;
        town.coins.Value = Coins;
        town.timeStart = GameSaves.GameTime - AgeSeconds / 2;
        town.doubledGrainTime = GameSaves.GameTime - (absent ? AbsenceSeconds : 0);
        GameSaves.Save();
        PreparedSaves.TutorialPlayed(stage, PreparedSaves.TutorialBeforeDestruction);
    }
}
