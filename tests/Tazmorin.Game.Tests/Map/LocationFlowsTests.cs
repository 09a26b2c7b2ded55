/*
 * Plays whole flows of the island map screen: applying bought levels, claiming the map level,
 * helping a stuck player, unlocking a location and moving to another island. Each test prepares
 * the save in a MapFixture, opens the map, starts a flow and then runs frames, since the flows
 * wait on stage time. Results are read from the save and from the screen that is open at the end.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Tests.Map;

public class LocationFlowsTests
{
    /// <summary>
    /// Sets the two counters whose gap is the work to do. In these tests the applied index ends one
    /// past the bought one and each step pays 5 skulls: 1 and 3 end at 4 with 15, 1 and 2 end at 3
    /// with 10.
    /// </summary>
    static void BuyLevels(MapFixture game, int applied, int bought)
    {
        var data = game.Save.GetIsland().GetLocation(0);
        data.cupShopIndex = applied;
        data.cupShopBuyedIndex = bought;
    }

    [Fact]
    public async Task BoughtLevelsAreAppliedAndPaidOnceEvenWhenTheCheckRunsTwiceAtOnce()
    {
        using var game = new MapFixture();
        var map = game.OpenMap();
        game.Run(1);
        BuyLevels(game, 1, 3);

        var first = map.CheckToUpgradeLocation();
        // Started before any frame has run, so the first check is still under way. The second must
        // return false rather than pay the same levels again.
        var second = map.CheckToUpgradeLocation();
        game.Run(3);

        // Completion is checked before awaiting, because no frames run during an await here and an
        // unfinished flow would hang the test.
        Assert.True(first.IsCompleted);
        Assert.True(await first);
        Assert.False(await second);
        Assert.Equal(4, game.Save.GetIsland().GetLocation(0).cupShopIndex);
        Assert.Equal(15, game.Save.globals.Value);
    }

    [Fact]
    public async Task NothingHappensWithoutBoughtLevels()
    {
        using var game = new MapFixture();
        var map = game.OpenMap();
        var check = map.CheckToUpgradeLocation();
        game.Run(2);
        Assert.True(check.IsCompleted);
        Assert.False(await check);
        Assert.Equal(0, game.Save.globals.Value);
    }

    [Fact]
    public void ClosingTheWindowWhileTheSkullsFlyStillPaysThem()
    {
        using var game = new MapFixture();
        var overlay = new Node("Overlay");
        overlay.With(new BasicLayer());
        game.Stage.Add(overlay);
        var map = game.OpenMap();
        game.Run(1);
        BuyLevels(game, 1, 2);
        map.CheckToUpgradeLocation().Forget();
        // Long enough for the flow to have begun but not to have paid, which is why the stage is
        // not ready to quit just below.
        game.Run(0.9);

        game.Stage.RequestQuit();
        var started = game.Stage.Clock.Time;
        Assert.False(game.Stage.ReadyToQuit(30, started));
        while (!game.Stage.ReadyToQuit(30, started)) game.Run(0.1);

        Assert.Equal(10, game.Save.globals.Value);
        Assert.Equal(3, game.Save.GetIsland().GetLocation(0).cupShopIndex);
    }

    [Fact]
    public void TheMapLevelIsClaimedOnlyOnceItsTargetIsReached()
    {
        using var game = new MapFixture();
        var map = game.OpenMap();
        // One coin short of the target of 10000, so the press must change nothing.
        game.Save.GetIsland().GetLocation(0).coinsTotal = 9999;
        map.OnProgressDoneButton();
        Assert.Equal(0, game.Save.mapLevel);

        game.Save.GetIsland().GetLocation(0).coinsTotal = 10000;
        map.OnProgressDoneButton();
        // The second press comes with the same coins and must not claim another level.
        map.OnProgressDoneButton();
        Assert.Equal(1, game.Save.mapLevel);
    }

    /// <summary>
    /// Location 1 costs 20 here. With 12 skulls and no location in play the player is raised to 20
    /// + 3 = 23. With 25 the cost is already covered, and with a location still in play skulls can
    /// be earned, so both of those keep what they have.
    /// </summary>
    [Theory]
    [InlineData(12, false, 23)]
    [InlineData(25, false, 25)]
    [InlineData(12, true, 12)]
    public void AStuckPlayerIsGivenTheMissingSkullsAndThreeMore(double skulls, bool locationInPlay, double expected)
    {
        using var game = new MapFixture();
        MapItemData.SkullCostByLocation = 1.4;
        var island = game.Save.GetIsland();
        island.unlockedLocations = [0];
        island.GetLocation(0).isComplete = !locationInPlay;
        island.GetLocation(0).cupShopIndex = 3;
        game.Save.globals.Value = skulls;

        game.OpenMap();
        game.Run(2);
        // The gift may come with a popup, which is closed before the last second is run. The other
        // cases need not show one, so its type is tested rather than asserted.
        if (SimpleNavigation.Instance!.lastScreen is PopupScreen notice) notice.Close();
        game.Run(1);

        Assert.Equal(20, MapItemData.GetUnlockCost(1));
        Assert.Equal(expected, game.Save.globals.Value);
    }

    [Fact]
    public void UnlockingATileSpendsTheSkullsAndCarriesThePlayerIntoTheLocation()
    {
        using var game = new MapFixture();
        game.Save.GetIsland().GetLocation(0).cupShopIndex = 3;
        game.Save.globals.Value = 40;
        var map = game.OpenMap();
        var tile = map.GetMapView(1)!;
        Assert.True(tile.Model!.IsInfluenced);

        map.OnLevelButton(tile);
        var question = Assert.IsType<KivrandScreen>(SimpleNavigation.Instance!.lastScreen);
        // Pressing the tile only asks. The skulls are spent when the confirm callback is called,
        // 40 - 15 = 25.
        question.Model!.onConfirm!();
        game.Run(1);

        Assert.Equal(25, game.Save.globals.Value);
        // Location 0 is open without being listed, so the list holds just the new one.
        Assert.Equal([1], game.Save.GetIsland().unlockedLocations);
        Assert.Equal(1, game.Save.GetIsland().activeLocation);
        Assert.Equal(1, MainScreen.ActiveObject!.Location!.Index);
        Assert.Null(MapStrategyScreen.FindScreen());
    }

    [Fact]
    public void MovingToAnotherIslandStartsItFromScratchAndRefusesIslandsThatDoNotExist()
    {
        using var game = new MapFixture(islands: 2);
        game.Save.globals.Value = 30;
        game.Save.effects.GainMultiple = 2;
        var map = game.OpenMap();

        // With two islands the valid indexes are 0 and 1, so 2 must be logged and leave the active
        // island alone.
        map.CloseAndMoveToOtherIsland(2, null).Forget();
        game.Run(5);
        Assert.Equal(0, game.Save.activeIsland);
        Assert.True(game.Log.Contains("INVALID ISLAND: 2"));

        var moved = false;
        map.CloseAndMoveToOtherIsland(1, () => moved = true).Forget();
        game.Run(5.5);
        // Skulls and the gain effect belong to the island left behind, so both are back to nothing
        // on the new one.
        Assert.Equal((1, 0.0, (float?)null), (game.Save.activeIsland, game.Save.globals.Value, game.Save.effects.GainMultiple));
        Assert.True(moved);
        Assert.NotNull(MapStrategyScreen.FindScreen());
    }
}
