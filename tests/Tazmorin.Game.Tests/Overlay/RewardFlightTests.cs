/*
 * Checks that rewards given with a flight animation are credited on arrival, and that closing the
 * window midway still credits them. Each test starts flights on an OverlayFixture, steps the clock
 * and reads the balances. The closing test goes through Quit and Reloaded, so it sees the saved
 * state and not just the one in memory.
 */
using System.Numerics;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Tests.Overlay;

/// <summary>Rewards reach the save as their counters take them in, and nothing on its way is lost when the window closes.</summary>
public class RewardFlightTests
{
    [Fact]
    public void CoinsRubiesAndSkullsAreCreditedAboutASecondAfterTheirBurst()
    {
        using var game = new OverlayFixture();
        game.Layer.GiveAndShowCoins(40, Vector3.Zero);
        game.Layer.GiveAndShowRuby(3);
        game.Layer.GiveAndShowSculls(12);
        game.StepSeconds(1.05);
        // The balances do not change while the rewards fly: nothing is credited after 1.05 s, and
        // everything is by 1.35 s.
        Assert.Equal((0, 0, 0), (game.Location.Data.coins.Value, game.Save.rubies.Value, game.Save.globals.Value));

        game.StepSeconds(0.3);
        Assert.Equal((40, 3, 12), (game.Location.Data.coins.Value, game.Save.rubies.Value, game.Save.globals.Value));
    }

    [Fact]
    public void AHiddenCounterStillCredits()
    {
        using var game = new OverlayFixture();
        // Switches off the nodes the rewards fly to, so crediting may not depend on an active
        // counter.
        game.Coins.SetActive(false);
        game.Skulls.SetActive(false);
        game.Layer.GiveAndShowCoins(5, Vector3.Zero);
        // An amount below one has to arrive as it is, neither rounded away nor raised to a whole
        // skull.
        game.Layer.GiveAndShowSculls(0.4);
        game.StepSeconds(2.5);
        Assert.Equal((5, 0.4), (game.Location.Data.coins.Value, game.Save.globals.Value));
    }

    /// <summary>
    /// Each name is matched by both switches in the test below. A name missing from them would
    /// start nothing and check only the log, so a new flight needs a case in each.
    /// </summary>
    public static TheoryData<string> Flights => ["coins", "rubies", "skulls", "gift", "bought items"];

    [Theory]
    [MemberData(nameof(Flights))]
    public void ClosingTheWindowMidFlightKeepsTheReward(string flight)
    {
        using var game = new OverlayFixture();
        switch (flight)
        {
            case "coins": game.Layer.GiveAndShowCoins(40, Vector3.Zero); break;
            case "rubies": game.Layer.GiveAndShowRuby(3); break;
            case "skulls": game.Layer.GiveAndShowSculls(12); break;
            case "gift": game.Game.AppendGiftItem(Vector3.Zero, new LootItem { ItemName = "wood", Count = 2 }); break;
            case "bought items": LootManager.ShowAndAppendBuyedItems([Gift("ruby", 4), Gift("wood", 1), Gift("skull", 2), Gift("stone", 3)]).Forget(); break;
        }
        // 0.1 s is well before any credit, and the bought items start 200 ms apart, so the later
        // ones have not even set out when the window closes.
        game.StepSeconds(0.1);
        game.Quit();

        var saved = game.Reloaded();
        switch (flight)
        {
            case "coins": Assert.Equal(40, saved.Coins.Value); break;
            case "rubies": Assert.Equal(3, saved.rubies.Value); break;
            case "skulls": Assert.Equal(12, saved.globals.Value); break;
            case "gift": Assert.Equal(2, LootSaves.GetContainResourcesCount("wood")); break;
            case "bought items":
                Assert.Equal((4, 2), (saved.rubies.Value, saved.globals.Value));
                Assert.Equal((1, 3), (LootSaves.GetContainResourcesCount("wood"), LootSaves.GetContainResourcesCount("stone")));
                break;
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void BoughtItemsSpreadAroundTheirSourceTwoHundredMillisecondsApart()
    {
        // Neighbours are 0.75 apart and the row is centred on its source: of three items the
        // middle one stays at 0 and the outer ones go to -0.75 and 0.75.
        Assert.Equal([-0.75f, 0, 0.75f], Enumerable.Range(0, 3).Select(i => LootManager.SpreadPosition(Vector3.Zero, i, 3).X));
        using var game = new OverlayFixture();
        var run = LootManager.ShowAndAppendBuyedItems([Gift("wood", 1), Gift("stone", 1), Gift("wood", 1)]);
        // Three items at 200 ms each make 600 ms, as a wait follows the last one too; the run is
        // open at 0.55 s and done by 0.65 s.
        game.StepSeconds(0.55);
        Assert.False(run.IsCompleted);
        game.StepSeconds(0.1);
        Assert.True(run.IsCompleted);
    }

    static GameGiftItem Gift(string key, int count) => new() { itemKey = key, Count = count };
}
