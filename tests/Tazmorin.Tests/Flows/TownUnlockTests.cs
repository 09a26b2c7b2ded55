using Tazmorin.Game.Consent;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;

namespace Tazmorin.Tests.Flows;

/// <summary>On every island the second town opens at a press on its unlock button: nothing else of the map stands over it.</summary>
public class TownUnlockTests
{
    const double Skulls = 20;
    /// <summary>A level at which the first town's zone takes in the second town's tile on every island.</summary>
    const int FirstTownLevel = 6;
    /// <summary>The map eases onto the town in play as it opens.</summary>
    static readonly TimeSpan MapSettles = TimeSpan.FromSeconds(3);

    static PreparedSave SecondTownInReach(int island) => new($"island {island + 1}, second town in reach", stage =>
    {
        ConsentScreen.ConsentState = 0;
        stage.Preferences.SetInt(Game.Tutorial.TutorialController.FinishedKey, 1);
        PreparedSaves.TutorialPlayed(stage, nameof(Game.Tutorial.Tutorial.Step.ENTER_FIRST_TOWN));
        GameSaves.Reset();
        var data = GameSaves.Data;
        data.activeIsland = island;
        data.globals.Value = Skulls;
        var here = data.GetIsland(island);
        here.order = island;
        var first = here.GetLocation(0);
        first.cupShopIndex = FirstTownLevel;
        first.cupShopBuyedIndex = FirstTownLevel - 1;
        GameSaves.Save();
        MapSaves.Reset();
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheSecondTownOpensAtAPressOnItsUnlockButton(int island)
    {
        using var game = Flow.From(SecondTownInReach(island));
        Flow.RunUntil(game, () => Flow.TopScreen(game) == typeof(MapStrategyScreen), "the map");
        game.Run(MapSettles);
        Flow.Tap(game, "Unlock");
        Flow.Tap(game, "\"Confirm\"");
        Flow.RunUntil(game, () => Flow.In(game, () => GameSaves.Data.GetIsland(island).unlockedLocations?.Contains(1) == true), "the second town's opening");
    }
}
