/*
 * Covers the rules a map unit applies to its own record: how long a process takes, when it counts
 * as finished, what ending it changes, and what collecting leaves behind. Towers are built on a
 * Unit component that carries their times, while mills come from a bare MapUnitData whose ItemKey
 * is looked up among the fixture's themes. A MapFixture therefore has to exist before a unit is
 * made. Times are set relative to GameSaves.GameTime, which spares most tests from moving the
 * clock.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Tests.Map;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Tests.MapUnits;

public class UnitItemTests
{
    static readonly MapBuildingConfig Mill = new()
    {
        key = "mill",
        levelsInfos = [new() { product = "flour" }, new() { product = "bread" }, new() { product = "cake" }],
    };

    /// <summary>
    /// The constructor makes the record itself, so the number of finished runs is written to Data
    /// afterwards. The island index and cell are the same for each tower made here.
    /// </summary>
    static UnitItem Tower(float[] times, bool unlimited, int done)
    {
        var unit = new Node("Tower").AddComponent(new Unit { Type = Unit.UnitType.Building, buildingGeneratorTimes = times, buildingUnlimited = unlimited });
        var item = new UnitItem(0, unit, new Vector3Int(1, 1), false);
        item.Data.ProduceNumber = done;
        return item;
    }

    /// <summary>
    /// ProduceNumber picks the entry of the times: 0 takes 60 and 1 takes 120. Beyond the end the
    /// last entry is kept, so 2 and 5 still give 120, and only the unlimited flag stops the tower
    /// from being done.
    /// </summary>
    [Theory]
    [InlineData(0, false, 60f, false)]
    [InlineData(1, false, 120f, false)]
    [InlineData(2, false, 120f, true)]
    [InlineData(5, true, 120f, false)]
    public void ATowerTakesItsTimesInTurnAndIsDoneAfterTheLastUnlessUnlimited(int done, bool unlimited, float seconds, bool isDone)
    {
        using var game = new MapFixture();
        var tower = Tower([60, 120], unlimited, done);
        Assert.Equal(seconds, tower.ProccessingTime);
        Assert.Equal(isDone, tower.IsDone);
    }

    [Fact]
    public void AProcessRunsThroughItsLastSecondAndIsFinishedAMomentLater()
    {
        using var game = new MapFixture();
        var tower = Tower([60], false, 0);
        Assert.Equal(BoolWithProccess.OFF, tower.ProcessingState);
        // Exactly 60 seconds elapsed still counts as running; the process is finished only once
        // more than its full time has gone by, here 100 milliseconds later.
        tower.Data.ProduceStart = GameSaves.GameTime - 60;
        Assert.Equal(BoolWithProccess.PROCCESS, tower.ProcessingState);
        game.Clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Equal(BoolWithProccess.ON, tower.ProcessingState);
    }

    [Fact]
    public void OnlyOneTowerOfTheIslandExploresAtATime()
    {
        using var game = new MapFixture();
        var first = Tower([60], false, 0);
        Assert.True(UnitItem.CanAddToExplore());
        // The static check sees the tower through its record, so writing to Data is enough without
        // a save. It turns false once the tower is unlocked and has a running process.
        first.Data.IsUnlocked = true;
        first.Data.ProduceStart = GameSaves.GameTime;
        Assert.False(UnitItem.CanAddToExplore());
    }

    /// <summary>
    /// Building lifts -1 to level 0, upgrading lifts 1 to 2, and a sublevel upgrade keeps level 1
    /// and lifts the sublevel to 1. In each case the run is counted, the start is cleared and
    /// leftover production progress is dropped.
    /// </summary>
    [Theory]
    [InlineData(UnitItem.KeyProccessBuilding, -1, 0, 0)]
    [InlineData(UnitItem.KeyProccessUpgrading, 1, 2, 0)]
    [InlineData(UnitItem.KeyProccessUpgradingSublevel, 1, 1, 1)]
    public void EndingAProcessSetsTheLevelItStoodFor(string key, int level, int newLevel, int newSublevel)
    {
        using var game = new MapFixture(themes: Mill);
        var unit = new UnitItem(new MapUnitData { ItemKey = "mill", Level = level, ProduceKey = key, ProduceStart = 0, ProduceTime = 10, timeCollectedProgress = 0.5 });
        unit.OnEndProccess();
        Assert.Equal((newLevel, newSublevel, 1), (unit.Data.Level, unit.Data.Sublevel, unit.Data.ProduceNumber));
        Assert.Null(unit.Data.ProduceStart);
        Assert.Equal(0, unit.Data.timeCollectedProgress);
    }

    /// <summary>
    /// The mill has three entries, so level 2 is the last one and nothing further is offered.
    /// </summary>
    [Theory]
    [InlineData(0, MapUnitUpgradeView.UpgradeType.Level)]
    [InlineData(2, MapUnitUpgradeView.UpgradeType.None)]
    public void ABuildingOffersLevelUpgradesUpToItsLastEntry(int level, MapUnitUpgradeView.UpgradeType expected)
    {
        using var game = new MapFixture(themes: Mill);
        Assert.Equal(expected, new UnitItem(new MapUnitData { ItemKey = "mill", Level = level }).GetUpgradeType());
    }

    [Fact]
    public void CollectingKeepsTheFractionOfTheNextProductButAFullStockLosesTheRest()
    {
        using var game = new MapFixture(themes: Mill);
        var timeout = new UnitItem(new MapUnitData { ItemKey = "mill" }).GetProduceTimeout();
        // Saved progress adds to elapsed time: 0.25 + 1.5 = 1.75. One product is taken and 0.75
        // stays as progress.
        var partial = new UnitItem(new MapUnitData { ItemKey = "mill", timeCollect = GameSaves.GameTime - 1.5 * timeout, timeCollectedProgress = 0.25 });
        Assert.Equal(1.75, partial.ProduceProductsProgressValue, 3);
        Assert.True(partial.CollectProduced(null));
        Assert.Equal(0.75, partial.Data.timeCollectedProgress, 3);

        var stock = partial.GetProduceStock();
        // The 2.2 timeouts beyond a full stock are lost: progress goes to 0 and counting restarts
        // from now, so waiting longer never banks extra products.
        var full = new UnitItem(new MapUnitData { ItemKey = "mill", timeCollect = GameSaves.GameTime - (stock + 2.2) * timeout });
        Assert.Equal(stock, full.ProduceProductsResult);
        Assert.True(full.CollectProduced(null));
        Assert.Equal(0, full.Data.timeCollectedProgress);
        Assert.Equal(GameSaves.GameTime, full.Data.timeCollect, 3);
    }
}
