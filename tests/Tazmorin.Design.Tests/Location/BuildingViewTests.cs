/*
 * Drives the buildings of a town through taps, held presses and swipes, and checks their states,
 * costs and income. Each test owns a TownStage, which holds the coins, the views and the clock,
 * and moves time itself through Play or Step. BuildAll at the end brings a town to a built state
 * and leaves the coins as they were, so a test can start from an exact purse. Some tests tap
 * through the stage's input, while others call OnActivateButton to choose the hold counter.
 */
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using static Tazmorin.Game.Location.BuildingView;

namespace Tazmorin.Design.Tests.Location;

public class BuildingViewTests
{
    [Fact]
    public void ThreeTapsRaiseABuildingAndOnlyThenMayTheNextBeBuilt()
    {
        using var town = new TownStage(coins: 1e6);
        var first = town.View(0);
        var second = town.View(1);
        Assert.Equal(State.PLANT_AVAILABLE, first.state);
        Assert.Equal(State.PLANT, second.state);

        // The result is true although nothing is built, so the model has to be checked to see
        // whether building began.
        Assert.True(second.OnActivateButton(true, 0));
        Assert.False(second.Model!.IsBuildingStarted);

        town.Tap(first);
        Assert.Equal(State.BUILDING_PROGRESS, first.state);
        // A held repeat does not advance a building in progress: the count stays at 1 until a new
        // tap.
        Assert.False(first.OnActivateButton(false, 0));
        Assert.Equal(1, first.Model!.Data.buildProgress);
        town.Tap(first);
        town.Tap(first);
        Assert.Equal(State.BUILDED, first.state);
        // The third tap completes the first building at once, but the second opens only after the
        // build time has played out. The extra 0.2 seconds carries the clock past that moment.
        Assert.Equal(State.PLANT, second.state);
        town.Play(BuildingView.DefaultBuildProgressTime + 0.2);
        Assert.Equal(State.PLANT_AVAILABLE, second.state);
        Assert.Empty(town.Log.Errors);
    }

    [Fact]
    public void APressTheCoinsDoNotCoverPaysNothing()
    {
        using var town = new TownStage(coins: 0);
        // With the first building up, the second is next in line, so only the empty purse can stop
        // the press.
        BuildAll(town, 1);
        var second = town.View(1);
        Assert.True(second.OnActivateButton(true, 0));
        Assert.False(second.Model!.IsBuildingStarted);
        Assert.Equal(0, town.Coins);
    }

    [Fact]
    public void CollectedCoinsArriveAfterTheirFlightAndAreOwedUntilThen()
    {
        using var town = new TownStage(coins: 0);
        BuildAll(town, 1);
        town.Play(30);
        // The gain is read before the tap because collecting empties it.
        var gain = town.View(0).Model!.ProducedGain;
        Assert.True(gain > 0);
        town.Tap(town.View(0));
        Assert.Equal(0, town.Coins);
        // Between the tap and the landing the coins are in neither the building nor the purse. The
        // stage counts them as owed, and the count returns to 0 when they arrive.
        Assert.True(town.Stage.OwedCount > 0);
        town.Play(1.5);
        Assert.Equal(gain, town.Coins);
        Assert.Equal(0, town.Stage.OwedCount);
    }

    [Fact]
    public void ClosingTheWindowMidFlightKeepsTheCoins()
    {
        using var town = new TownStage(coins: 0);
        BuildAll(town, 1);
        town.Play(30);
        var gain = town.View(0).Model!.ProducedGain;
        town.Tap(town.View(0));

        town.Stage.RequestQuit();
        // The stage must keep being stepped after the quit request, since the coins land only as
        // time moves. The loop ends when the stage reports itself ready, and by then the full gain
        // must be in the purse.
        var startedAt = town.Stage.Clock.Time;
        while (!town.Stage.ReadyToQuit(5, startedAt)) town.Play(1 / 60.0);

        Assert.Equal(gain, town.Coins);
    }

    /// <summary>
    /// The group size changes at every twentieth repeat up to 80: 19 still buys one level, 20 buys
    /// two, and from 80 on it stays at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(40, 5)]
    [InlineData(60, 10)]
    [InlineData(80, 20)]
    [InlineData(500, 20)]
    public void HoldingInUpgradeModeSpeedsUpInGroups(int counter, int levels)
    {
        // The purse is large enough that only the counter limits the group.
        using var town = new TownStage(coins: 1e30);
        BuildAll(town, 1);
        var view = town.View(0);
        town.Screen.ChangeState(MainScreen.ScreenState.Upgrade);
        Assert.Equal(State.UPGRADING, view.state);
        var before = view.Model!.Data.upgrade;
        Assert.True(view.OnActivateButton(false, counter));
        Assert.Equal(before + levels, view.Model.Data.upgrade);
    }

    [Fact]
    public void AGroupStopsWhereTheCoinsRunOutAndTheNextRepeatEndsTheHold()
    {
        using var town = new TownStage(coins: 0);
        BuildAll(town, 1);
        var view = town.View(0);
        town.Screen.ChangeState(MainScreen.ScreenState.Upgrade);
        var model = view.Model!;
        // Two and a half times the first cost pays for two levels even if the second costs
        // somewhat more, but not for a third. At counter 80 the group could take 20, so it stops
        // at 2 and still returns true. The next repeat buys nothing and returns false, without
        // offering rubies.
        town.Coins = model.UpgradeCost * 2.5;
        Assert.True(view.OnActivateButton(false, 80));
        Assert.Equal(2, model.Data.upgrade);
        Assert.False(view.OnActivateButton(false, 81));
        Assert.Equal(RubyUse.None, view.RubyOffer);
    }

    [Fact]
    public void AFailedUpgradePressOffersRubiesAndASecondPressAsksToSpendThem()
    {
        using var town = new TownStage(coins: 0);
        BuildAll(town, 1);
        var view = town.View(0);
        view.Model!.SetAutomate();
        town.Screen.ChangeState(MainScreen.ScreenState.Upgrade);

        // The first failed press only puts up the offer. The second takes it down and leaves a
        // request in LastRubyAsk.
        Assert.False(view.OnActivateButton(true, 0));
        Assert.Equal(RubyUse.Upgrade, view.RubyOffer);
        Assert.Null(view.LastRubyAsk);

        Assert.False(view.OnActivateButton(true, 0));
        Assert.Equal(RubyUse.None, view.RubyOffer);
        var ask = view.LastRubyAsk!;
        // The test plays the part of the confirmation: it grants exactly the price, spends it and
        // calls the success callback, which raises the upgrade from 0 by UpgradeByRubyCount.
        Game.Core.GameSaves.Data.rubies.Value = ask.ruby;
        Assert.True(Game.Core.GameSaves.Data.rubies.TrySpend(ask.ruby));
        ask.onSpendSuccess(null);
        Assert.Equal(UpgradeByRubyCount, view.Model.Data.upgrade);
    }

    [Fact]
    public void ASwipeAcrossTheFieldCollectsFromEveryBuildingItCrosses()
    {
        using var town = new TownStage(coins: 0);
        BuildAll(town, 3);
        town.Play(60);
        var views = Enumerable.Range(0, 3).Select(town.View).ToList();
        Assert.All(views, static v => Assert.True(v.Model!.ProducedGain > 0));

        // The pointer goes down 160 away from the first building's point, so the drag has to
        // travel onto it.
        var start = town.PointOf(views[0]) + new System.Numerics.Vector2(0, 160);
        town.Stage.Input.PointerMove(start);
        town.Stage.Input.PointerDown(start);
        town.Step();
        // Steps 1 to 19 lead to the first building, 20 to 39 from the first to the second, and 40
        // to 59 on to the third. Within a leg the fraction runs from 0 to 19/19, so step 19 lands
        // exactly on its target. Step 60 would start a fourth leg, so Min keeps the target at the
        // last building.
        for (var step = 1; step <= 60; step++)
        {
            var target = views[Math.Min(2, step / 20)];
            var from = step / 20 == 0 ? start : town.PointOf(views[step / 20 - 1]);
            var p = System.Numerics.Vector2.Lerp(from, town.PointOf(target), step % 20 / 19f);
            town.Stage.Input.PointerMove(p);
            town.Step();
        }
        town.Stage.Input.PointerUp(town.PointOf(views[2]));
        town.Step();
        Assert.Equal([0.0, 0.0, 0.0], views.Select(static v => v.Model!.ProducedGain));
    }

    [Fact]
    public void ALowerBuildingIsDrawnInFrontOfAHigherOne()
    {
        using var town = new TownStage();
        var holder = town.Field.holder!;
        // Children are drawn in order, later ones on top, so the positions must already run from
        // the highest Y to the lowest.
        var ys = holder.Children.Select(static c => Engine.Widgets.NodeSpace.WorldPosition(c).Y).ToList();
        Assert.Equal(ys.OrderByDescending(static y => y), ys);
    }

    [Fact]
    public void ABuildingMovesOnlyWhileItWorks()
    {
        using var town = new TownStage(island: 0, location: 3, coins: 1e15);
        BuildAll(town, 7);
        var mill = town.Field.buildingItems.First(static v => v.Display!.ShownArt!.EndsWith("windmill", StringComparison.Ordinal));
        // Single fails if the windmill has more or fewer than one moving part.
        var sails = mill.Display!.Parts.Single();
        mill.Model!.SetAutomate();
        // The animator is refreshed after the model changes so that it takes up the automated
        // state before time is played.
        mill.RefreshAnimator();
        town.Play(0.5);
        var turned = sails.Node.LocalRotation.Z;
        town.Play(0.5);
        Assert.NotEqual(turned, sails.Node.LocalRotation.Z);

        mill.Display.GetComponent<BuildingAnimation>()!.SetBool(BuildingAnimation.BoolNoProccessing, true);
        // Gives the switch time to take effect before the resting angle is sampled.
        town.Play(0.2);
        var still = sails.Node.LocalRotation.Z;
        town.Play(0.5);
        Assert.Equal(still, sails.Node.LocalRotation.Z);
    }

    /// <summary>
    /// Lends the town 1e30 coins, gives each of the first buildings BuildSteps presses in order,
    /// and lets the last build time run out. The old purse is put back last, which also drops
    /// whatever remains of the loan.
    /// </summary>
    static void BuildAll(TownStage town, int count)
    {
        var coins = town.Coins;
        town.Coins = 1e30;
        for (var i = 0; i < count; i++)
            for (var step = 0; step < BuildSteps; step++)
                Assert.True(town.View(i).OnActivateButton(true, 0));
        town.Play(BuildingView.DefaultBuildProgressTime + 0.2);
        town.Coins = coins;
    }
}
