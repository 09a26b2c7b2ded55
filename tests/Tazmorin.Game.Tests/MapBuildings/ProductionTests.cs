/*
 * Drives one mill through its whole working life on a map stage: filling its stock, being
 * collected, changing its product and being upgraded. Each test opens the fixture with Start,
 * places the mill with PlaceMill, and then moves time with game.Pass, so waits are written as
 * multiples of the mill's own timeout rather than as fixed seconds. Views are built by hand and
 * added to Stage.Current, which is why the fixture has to be started first. Results are read from
 * two places: the unit's record for progress, level and running process, and Held for what reached
 * the storage.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Game.Tests.MapBuildings.ProductionFixture;

namespace Tazmorin.Game.Tests.MapBuildings;

/// <summary>A placed mill filling its stock, collected on the map, switched on the craft tab and upgraded, and a theme's order queue.</summary>
public class ProductionTests
{
    /// <summary>
    /// The node joins the stage before SetModel binds the unit, so a running fixture is a
    /// precondition. The caller reads the view's state straight after this returns.
    /// </summary>
    static UnitView ViewOf(UnitItem unit)
    {
        var view = new Node("Mill").AddComponent(new UnitView());
        Stage.Current.Add(view.Node);
        view.SetModel(unit, true);
        return view;
    }

    /// <summary>
    /// Time adds up across the three waits: 0.5 of a timeout gives nothing, 1.5 gives one product,
    /// and stock + 3 more timeouts would overshoot, so the result has to stop at the stock.
    /// </summary>
    [Fact]
    public void ProductionFillsTheStockOverTimeAndStopsAtIt()
    {
        using var game = Start();
        var mill = PlaceMill();
        var timeout = mill.GetProduceTimeout();
        var stock = mill.GetProduceStock();
        Assert.True(stock > 1);
        game.Pass(timeout * 0.5);
        Assert.Equal(0, mill.ProduceProductsResult);
        game.Pass(timeout);
        Assert.Equal(1, mill.ProduceProductsResult);
        game.Pass(timeout * (stock + 3));
        Assert.Equal(stock, mill.ProduceProductsResult);
    }

    [Fact]
    public void ATapAndASwipeOverTheMillCollectItsProductsOnce()
    {
        // After 2.5 timeouts two whole flour are ready and half of a third is under way.
        // Collecting moves the two to storage and keeps the 0.5 as progress.
        using var game = Start();
        var mill = PlaceMill();
        game.Pass(mill.GetProduceTimeout() * 2.5);
        var view = ViewOf(mill);
        Assert.Equal(UnitView.UnitState.Users_HasProducts, view.state.Value);

        // The press collects; the same finger dragged on over the mill finds nothing more to take.
        Assert.True(view.OnUserUnitItemTouch(true, 0));
        // False marks a drag instead of a press. The return value says whether something was
        // taken, so the second touch must return false.
        Assert.False(view.OnUserUnitItemTouch(false, 1));
        game.Run(2);
        Assert.Equal(2, Held("flour"));
        Assert.Equal(0.5, mill.Data.timeCollectedProgress, 2);

        // A swipe that enters a full mill collects it too, once.
        game.Pass(mill.GetProduceTimeout() * 40);
        // Forty timeouts are meant to overfill the stock, which the ProductFull state confirms.
        // Storage then grows by exactly one stock on top of the two flour from before.
        view.Refresh();
        Assert.Equal(UnitView.UnitState.Users_ProductFull, view.state.Value);
        Assert.True(view.OnUserUnitItemTouch(false, 0));
        Assert.False(view.OnUserUnitItemTouch(false, 1));
        game.Run(2);
        Assert.Equal(2 + mill.GetProduceStock(), Held("flour"));
    }

    [Fact]
    public void SwitchingTheProductTakesTwoTapsAndCollectsWhatWasMadeOnce()
    {
        using var game = Start();
        // Level 1 opens the first two products, flour at index 0 and bread at index 1, and leaves
        // cake at index 2 out of reach. Flour runs first, and 1.5 timeouts make one of it.
        var mill = PlaceMill(level: 1);
        game.Pass(mill.GetProduceTimeout() * 1.5);
        var craft = new Node("Craft").AddComponent(new MapUnitProduceView());
        Stage.Current.Add(craft.Node);
        craft.SetModel(mill, true);
        // The mode is worked out from selectedIndex at the moment of the call. The same Cell(1) is
        // therefore Based before the switch and Selected after it.
        MapUnitProduceProductData Cell(int i) => new() { index = i, unitItem = mill, mode = i == mill.Data.selectedIndex ? MapUnitProduceProductData.Mode.Selected : MapUnitProduceProductData.Mode.Based };

        craft.OnSelectProductClick(Cell(1));
        Assert.Equal(1, craft.selectConfigmationProduct);
        Assert.Equal(0, mill.Data.selectedIndex);
        // A tap on the running product cancels the pending switch.
        craft.OnSelectProductClick(Cell(0));
        Assert.Equal(MapUnitProduceView.NoConfirmation, craft.selectConfigmationProduct);
        Assert.False(craft.rubyConfirmationProduct);

        craft.OnSelectProductClick(Cell(1));
        // The second tap carries ConfirmationSelect, built by hand because Cell yields only
        // Selected or Based. It is this tap that changes selectedIndex and collects the one
        // finished flour.
        craft.OnSelectProductClick(new MapUnitProduceProductData { index = 1, unitItem = mill, mode = MapUnitProduceProductData.Mode.ConfirmationSelect });
        Assert.Equal(1, mill.Data.selectedIndex);
        Assert.Equal(1, Held("flour"));
        // A further tap on the new product only asks for rubies: nothing is collected twice.
        craft.OnSelectProductClick(Cell(1));
        Assert.True(craft.rubyConfirmationProduct);
        Assert.Equal(1, Held("flour"));

        // Products above the unit's level cannot be chosen.
        craft.OnSelectProductClick(new MapUnitProduceProductData { index = 2, unitItem = mill, mode = MapUnitProduceProductData.Mode.Unavailable });
        Assert.Equal(MapUnitProduceView.NoConfirmation, craft.selectConfigmationProduct);
        Assert.False(craft.rubyConfirmationProduct);
    }

    [Fact]
    public void AnUpgradeSpendsItsReceiptOnceAndRaisesTheLevelWhenItEnds()
    {
        using var game = Start();
        var mill = PlaceMill();
        var receipt = mill.GetUpgradingReceipt();
        var need = Assert.Single(receipt.Requirements);
        Assert.Equal("flour", need.ItemName);
        Assert.True(receipt.Time > 0);

        var upgrade = new Node("Upgrade").AddComponent(new MapUnitUpgradeView { receiptView = new Node("Receipt").AddComponent(new ReceiptView()) });
        Stage.Current.Add(upgrade.Node);
        upgrade.SetModel(mill, true);
        // With no flour held, the button must do nothing at all, so ProduceStart stays null.
        Assert.False(upgrade.availableUpgradeState.Value);
        Assert.False(upgrade.CanUpgrade());
        upgrade.OnUpgradeButton();
        Assert.Null(mill.Data.ProduceStart);

        // The surplus of 3 makes the spending visible: after two presses exactly 3 must remain.
        // Refresh lets the view see the new storage before the check.
        LootSaves.AppendToStorageGroupAndSave([new LootItem { ItemName = "flour", Count = need.Count + 3 }]);
        upgrade.Refresh();
        Assert.True(upgrade.CanUpgrade());
        upgrade.OnUpgradeButton();
        upgrade.OnUpgradeButton();
        Assert.Equal(3, Held("flour"));
        Assert.Equal(UnitItem.KeyProccessUpgrading, mill.Data.ProduceKey);

        // One second beyond the receipt's time puts the process past its end, giving ON. The level
        // is read after OnEndProccess, and the flour is counted again to show that ending costs
        // nothing more.
        game.Pass(receipt.Time + 1);
        Assert.Equal(BoolWithProccess.ON, mill.ProcessingState);
        mill.OnEndProccess();
        Assert.Equal(1, mill.Data.Level);
        Assert.Equal(3, Held("flour"));
    }
}
