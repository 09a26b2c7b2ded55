/*
 * Checks a building's life: buying it in parts, upgrading, producing, collecting and automating
 * it, with the boosts and limits that change its output. The fixture supplies a location, finished
 * buildings and a game clock, and Pass moves that clock while production is worked out from the
 * time elapsed. Slot 1 has a 120 second cycle worth 10 coins, and slot 2 has 240 seconds worth
 * 100, which most figures below build on. Coins returned by Collect are not checked against the
 * purse but against the location's running total.
 */
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Tests.Economy;

public class BuildingTests
{
    [Fact]
    public void ABuildingIsBoughtInThreeParts()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0, coins: 44);
        var b = location.GetBuilds()[1];
        // The three parts cost 9, 15 and 21. With 44 coins the first two succeed and leave 20, one
        // short of the third.
        Assert.Equal(45, b.FullPrice(false), 9);
        Assert.Equal(0, location.GetBuilds()[0].Price);

        var paid = new List<double>();
        while (b.Build()) paid.Add(b.Price);
        Assert.Equal(2, b.Data.buildProgress);
        Assert.False(b.IsBuilded);
        Assert.True(game.Log.Contains("No money"));
        Assert.Equal(44 - 9 - 15, location.Data.coins.Value, 9);

        location.Data.coins.Value = 21;
        Assert.True(b.Build());
        Assert.True(b.IsBuilded);
        Assert.Equal(0, location.Data.coins.Value, 9);
        // Production counts from the moment the last part is built, not from when the first was
        // bought.
        Assert.Equal(GameSaves.GameTime, b.TimeCollect);
    }

    [Fact]
    public void UpgradesCostMoreEachLevelAndHalveTheCycleAtEachStep()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0, coins: 1e12);
        var b = EconomyFixture.Built(location, 1);
        var costs = new List<double>();
        for (var i = 0; i < 6; i++)
        {
            costs.Add(b.UpgradeCost);
            // The level is raised directly, so no coins are spent and the loop sees just the price
            // curve.
            b.Data.upgrade++;
        }
        // The price is 20 times 1.15 to the power of the level, rounded: 26.45 becomes 26 and
        // 34.98 becomes 35.
        Assert.Equal([20, 23, 26, 30, 35, 40], costs);
        Assert.Equal(10, EconomyFixture.Built(location, 1).OnceGain, 9);
        Assert.Equal(120, b.ProduceTimeout);

        // Level 29 is one short of the first step. The next upgrade reaches 30 and halves the
        // cycle from 120 to 60 seconds, and the one after it is an ordinary upgrade.
        b.Data.upgrade = 29;
        Assert.Equal(BuildingItem.UpgrateResult.UPGRADED_SPEED, b.Upgrade(false));
        Assert.Equal(60, b.ProduceTimeout);
        Assert.Equal(BuildingItem.UpgrateResult.UPGRADED_BASE, b.Upgrade(false));
        b.Data.upgrade = 64;
        Assert.Equal(BuildingItem.UpgrateResult.UPGRADED_SPEED, b.Upgrade(true));
        Assert.Equal(2, b.Data.upgradedSpeed);
    }

    [Fact]
    public void AnUpgradeShortOfCoinsChangesNothing()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0, coins: 19);
        var b = EconomyFixture.Built(location, 1);
        Assert.Equal(BuildingItem.UpgrateResult.FAIL, b.Upgrade(false));
        Assert.Equal(0, b.Data.upgrade);
        Assert.Equal(19, location.Data.coins.Value);
        // Nothing has been built in this slot, and an upgrade there fails as well.
        Assert.Equal(BuildingItem.UpgrateResult.FAIL, location.GetBuilds()[2].Upgrade(true));
    }

    [Fact]
    public void AManualBuildingHoldsOneCycleAndAnAutomatedOneKeepsCounting()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        var manual = EconomyFixture.Built(location, 1);
        var automated = EconomyFixture.Built(location, 2, automated: true);
        Assert.Equal(1, location.GetBuilds()[0].OnceGain);

        // That is 2460 seconds, or 10.25 cycles of the automated building. The manual one has had
        // time for 20 cycles but stops at one until it is collected.
        game.Pass(10 * 240 + 60);
        Assert.Equal(1, manual.ProduceCount);
        Assert.Equal(1, manual.Progress);
        Assert.Equal(10, automated.ProduceCount);
        Assert.Equal(0.25, automated.Progress, 5);
        Assert.Equal(1000, automated.ProducedGain, 9);
        Assert.Equal(100.0 / 240, automated.GainPerTime, 9);

        Assert.Equal(1000, automated.Collect(), 9);
        // Collecting takes whole cycles and leaves the quarter that was under way.
        Assert.Equal(0.25, automated.Progress, 5);
        Assert.Equal(10, manual.Collect(), 9);
        Assert.Equal(1010, location.Data.coinsTotal, 9);
        Assert.Equal(0, manual.Collect());
    }

    [Fact]
    public void CupsBoostsAndLootRaiseTheGain()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        var b = EconomyFixture.Built(location, 1);
        location.Data.cups.Value = 50;
        // 50 cups add half to the gain, which is 1 percent for each cup.
        Assert.Equal(1.5, b.SkullsGainModifier, 9);

        location.Data.globalGainX2 = 1;
        location.Data.globalGainX3 = 1;
        location.Data.globalSpeedX2 = 1;
        LootManager.EffectsValues.GainMultiple = 2;
        LootManager.EffectsValues.ProductionSpeedMultiple = 4;
        // Cups give 1.5, the two location boosts 2 times 3, and loot 2, so the base gain of 10
        // becomes 180. The boost modifier of 12 leaves the cups out.
        Assert.Equal(1.5 * 6 * 10 * 2, b.OnceGain, 6);
        Assert.Equal(12, b.BoostXsGainModifier);
        // The speed boost and the loot speed multiply to 8, which shortens 120 seconds to 15.
        Assert.Equal(120f / 8, b.ProduceTimeout);
    }

    /// <summary>
    /// The limit is 2 hours. With a 120 second cycle, 3 hours away count as 7200 seconds. With a 4
    /// hour cycle the limit would be shorter than one cycle, so 14,401 seconds count, one more than
    /// the cycle takes. The first argument merely selects between these two cycles.
    /// </summary>
    [Theory]
    [InlineData(1, 3 * 3600, 7200)]
    [InlineData(4, 5 * 3600, 14401)]
    public void ProductionStopsAtTheAbsenceLimitButNeverBelowACycle(int buildingTimeoutHours, double away, double produced)
    {
        using var game = new EconomyFixture(new LocationBallance { timeBase = buildingTimeoutHours == 1 ? 120 : 4 * 3600 });
        RemoteConfigManager.AfkLimit = 2;
        var b = EconomyFixture.Built(game.Location(0), 0);
        game.Pass(away);
        Assert.Equal(produced, b.GetResultTimeWithAfkLimit(false), 6);
        Assert.Equal(away, b.GetResultTimeWithAfkLimit(true), 6);
    }

    [Fact]
    public void TheSpeedUpWindowAndTheSubscriptionDoubleProduction()
    {
        using var game = new EconomyFixture();
        var b = EconomyFixture.Built(game.Location(0), 1);
        game.Pass(1000);
        game.Save.timeDoubleStart = GameSaves.GameTime - 600;
        game.Save.timeDoubleEnd = GameSaves.GameTime + 60;
        Assert.True(GameSaves.IsDoubledProccess);
        // The window began 600 seconds ago, so that much of the 1000 seconds counts twice. Its
        // end, 60 seconds ahead, adds nothing yet.
        Assert.Equal(1600, ProductableStatic.GetResultTime(b), 6);

        game.Save.isGainSubscribed = true;
        // The subscription adds the 1000 seconds once more. The bonuses add up and do not
        // multiply: 1000 + 600 + 1000.
        Assert.Equal(2600, ProductableStatic.GetResultTime(b), 6);
    }

    [Fact]
    public void ACompleteLocationStillPaysButCountsNoMore()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        var b = EconomyFixture.Built(location, 1);
        location.Data.isComplete = true;
        game.Pass(120);
        Assert.Equal(10, b.Collect(), 9);
        // The payout is the usual 10, but the total that tracks the location's earnings no longer
        // moves.
        Assert.Equal(0, location.Data.coinsTotal);
    }

    [Fact]
    public void TheAllowanceOfATimeSkipEndsWithTheFirstCollectAfterIt()
    {
        using var game = new EconomyFixture();
        var b = EconomyFixture.Built(game.Location(0), 1);
        b.Data.overLimitTime = 9000;
        // While this view exists, a collect keeps the allowance. It must be destroyed at once for
        // the next collect to see it gone and reset the allowance to 0.
        var skip = TimeSkipEffectView.CreateView();
        b.Collect();
        Assert.Equal(9000, b.Data.overLimitTime);
        skip.Node.DestroyNow();
        b.Collect();
        Assert.Equal(0, b.Data.overLimitTime);
    }

    [Fact]
    public void AutomatingKeepsAFinishedCycle()
    {
        using var game = new EconomyFixture();
        var b = EconomyFixture.Built(game.Location(0), 1);
        game.Pass(500);
        b.SetAutomate();
        // 500 seconds would be four cycles for an automated building, but the time before
        // automating still counts under the manual rule of one.
        Assert.Equal(1, b.ProduceCount);
        game.Pass(60);
        Assert.Equal(1.5, b.ProgressInternal, 5);
        // The half cycle shows in the progress but earns nothing until it is complete.
        Assert.Equal(10, b.ProducedGain, 9);
    }

    [Fact]
    public void ChangingTheRulesKeepsWhatWasProducedAndSaves()
    {
        using var game = new EconomyFixture();
        var location = game.Location(0);
        var automated = EconomyFixture.Built(location, 2, automated: true);
        var manual = EconomyFixture.Built(location, 1);
        game.Pass(3 * 240 + 120);
        var written = game.SavedText;

        GameSaves.ChangeProducingRules(buildings =>
        {
            // The callback gets three buildings, although the test asks for two.
            Assert.Equal(3, buildings.Count);
            LootManager.EffectsValues.GainMultiple = 3;
        });

        // The three cycles already produced keep their old worth of 300 rather than rising to 900,
        // and the half cycle under way is kept too.
        Assert.Equal(300, automated.ProducedGain, 9);
        Assert.Equal(0.5, automated.Progress, 5);
        // The manual building keeps its finished cycle, but that cycle pays at the new rate: 10
        // times 3.
        Assert.Equal(30, manual.ProducedGain, 9);
        game.Pass(120);
        // Half a cycle more completes the fourth, which is worth 300 under the new rule.
        Assert.Equal(600, automated.ProducedGain, 9);
        Assert.NotEqual(written, game.SavedText);
    }
}
