/*
 * Checks the figures computed from the balance: prices, revenues, upgrade steps and bonus costs.
 * GetBuilding takes the building, the location's order and the island, and keeps its results in a
 * cache. Assigning a new balance clears that cache, while a change of chapter in the save needs it
 * cleared by hand or a building not yet asked for.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Tests.Economy;

public class BalanceTests
{
    /// <summary>
    /// Within a location the cycle doubles and the revenue grows tenfold from one building to the
    /// next. A later location shifts the price scale: building 0 of order 1 has the same price of
    /// 225, upgrade base of 175 and progression of 1.2 as building 2 of order 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60, 1, 0, 1, 1.1, 50, 500)]
    [InlineData(1, 0, 120, 10, 15, 20, 1.15, 90, 900)]
    [InlineData(2, 0, 240, 100, 225, 175, 1.2, 1575, 15750)]
    [InlineData(0, 1, 60, 25, 225, 175, 1.2, 2500, 25000)]
    public void TheDefaultBalanceGivesTheWorkedFigures(int building, int order, float timeout, double revenue, double price,
        double upgradeBase, double progression, double automation, double speedUpgrade)
    {
        using var game = new EconomyFixture();
        var item = RemoteConfigManager.GetBuilding(building, order, 0);

        Assert.Equal(timeout, item.Timeout);
        Assert.Equal(revenue, item.Revenue, 9);
        Assert.Equal(price, item.Price, 9);
        Assert.Equal(upgradeBase, item.UpgradeBasePrice, 9);
        Assert.Equal(progression, item.UpgradeProgression, 9);
        Assert.Equal(automation, item.AutomatisationPrice, 9);
        Assert.Equal(speedUpgrade, item.ProfitMultiplePrice, 9);
    }

    [Fact]
    public void TheFirstBuildingOfAnIslandIsFreeOnEveryIslandAndChapter()
    {
        using var game = new EconomyFixture();
        game.Save.chapter = 3;
        foreach (var island in new[] { 0, 1, 4 })
        {
            // Clearing the cache makes sure that the prices below are computed for the chapter set
            // above.
            RemoteConfigManager.RemoveBuildingsCache();
            Assert.Equal(0, RemoteConfigManager.GetBuilding(0, 0, island).Price);
            Assert.True(RemoteConfigManager.GetBuilding(1, 0, island).Price > 0);
        }
    }

    [Fact]
    public void IslandsAndChaptersRaisePricesUnlessTheFactorIsBelowOne()
    {
        using var game = new EconomyFixture();
        game.Save.chapter = 1;
        // One factor of 1.5 comes from the island and another from the chapter, which turns 15
        // into 33.75.
        Assert.Equal(15 * 1.5 * 1.5, RemoteConfigManager.GetBuilding(1, 0, 1).Price, 9);

        RemoteConfigManager.Ballance = new LocationBallance { extraTimeNextBuildBasePerIsland = 0.5 };
        // The same factor serves both island and chapter. At 0.5 it is ignored, so the price stays
        // 15 and does not fall to 3.75.
        Assert.Equal(15, RemoteConfigManager.GetBuilding(1, 0, 1).Price, 9);
    }

    [Fact]
    public void ModelsAreKeptUntilTheBalanceChanges()
    {
        using var game = new EconomyFixture();
        var first = RemoteConfigManager.GetBuilding(4, 2, 0);
        Assert.Same(first, RemoteConfigManager.GetBuilding(4, 2, 0));
        Assert.Same(RemoteConfigManager.GetBuilding(1, 2, 0), RemoteConfigManager.GetBuilding(1, 2, 0));

        RemoteConfigManager.Ballance = new LocationBallance { revenueBase = 2 };
        var next = RemoteConfigManager.GetBuilding(4, 2, 0);
        Assert.NotSame(first, next);
        // Doubling the revenue base doubles the revenue, so the new object really was computed
        // from the new balance.
        Assert.Equal(2 * first.Revenue, next.Revenue, 6);
    }

    /// <summary>
    /// Each threshold is tested with the level before it. Step 1 starts at 30, step 2 at 65, and
    /// from there a step is 40 levels long: 105, then 145.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(64, 1)]
    [InlineData(65, 2)]
    [InlineData(104, 2)]
    [InlineData(105, 3)]
    [InlineData(145, 4)]
    public void UpgradeStepsBeginAt30And65ThenEvery40(int upgrade, int step)
    {
        var config = new LocationConfig();
        Assert.Equal(step, config.GetActiveUpgradeStep(upgrade));
        // Turning a step into its first level and back must give the same step, which keeps the
        // two methods in agreement.
        Assert.Equal(step, config.GetActiveUpgradeStep(config.GetUpgradeStepValue(step)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30)]
    [InlineData(2, 65)]
    [InlineData(3, 105)]
    [InlineData(5, 185)]
    public void EachStepHasItsFirstLevel(int step, int level) => Assert.Equal(level, new LocationConfig().GetUpgradeStepValue(step));

    [Fact]
    public void BonusCostsComeFromTheBuildingsBalance()
    {
        using var game = new EconomyFixture();
        var config = game.Location(0).Config!;
        Assert.Equal(90, config.GetBonusCost(1, 0, 0, ShopItemData.ShopItemType.AUTOMATE_BUILING), 9);
        Assert.Equal(900, config.GetBonusCost(1, 0, 0, ShopItemData.ShopItemType.SPEED_UPGRADE), 9);
        // Speeding up the whole location costs 5000 times the building's price of 15, so 75,000.
        Assert.Equal(15 * 5000, config.GetBonusCost(1, 0, 0, ShopItemData.ShopItemType.SPEED_ALL), 6);
        // A type that is not a building bonus costs 0 instead of failing.
        Assert.Equal(0, config.GetBonusCost(1, 0, 0, ShopItemData.ShopItemType.CUP_ITEM));
    }
}
