/*
 * Takes a screenshot of the location screen for a town in mid-game. Built edits the fresh save
 * before MainScreenStage opens the screen, so the counters and buildings are drawn from these
 * values at once.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Design.Tests.Location;

public class MainScreenPictureTests
{
    [Fact]
    public void TheTownShowsItsCountersTitleProgressAndButtons()
    {
        using var game = new MainScreenStage(Built);
        game.StepSeconds(2);
        game.Shot("location");
        Assert.Empty(game.Log.Errors);
    }

    // A town well under way: five buildings up, coins and cups in hand.
    static void Built(GameSavesData save)
    {
        var location = save.GetIsland().GetLocation();
        location.coins.Value = 18_600_000;
        location.cups.Value = 52;
        location.coinsTotal = new LocationItem(0).ConvertCupsToCoins(12.4);
        location.cupShopIndex = 2;
        location.cupShopBuyedIndex = 1;
        // Sets the start to twice DumpAlwaysAfterSeconds before zero, well beyond that span.
        location.timeStart = -LocationItem.DumpAlwaysAfterSeconds * 2;
        save.rubies.Value = 135;
        for (var i = 0; i < 5; i++)
        {
            var b = location.GetBuild(i);
            // Progress and flag are set together so the save describes a finished building, as
            // three taps would.
            b.buildProgress = 3;
            b.isBuilded = true;
        }
    }
}
