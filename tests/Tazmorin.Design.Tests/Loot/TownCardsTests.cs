/*
 * Applies card effects to a TownStage and compares the saved figures before and after. Building
 * cards start from BuiltTown, which marks building 0 as finished, and Use wraps a card's value
 * into its parameters. The effects are called with the stage entered.
 */
using Tazmorin.Design.Tests.Location;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Effects;

namespace Tazmorin.Design.Tests.Loot;

/// <summary>The cards that act on a building or the town, on a real location screen.</summary>
public class TownCardsTests
{
    static EffectParams Use(float value, int count = 1, string? param = null) => new() { EffectValue = value, Level = 1, Count = count, Param = param };

    /// <summary>
    /// The save is edited after the stage is made because TownStage's constructor resets it. The
    /// caller disposes the town.
    /// </summary>
    static (TownStage Town, LevelData.BuildingData Building) BuiltTown()
    {
        var town = new TownStage();
        var data = GameSaves.Data.GetIsland().GetLocation().GetBuild(0);
        data.buildProgress = 3;
        data.isBuilded = true;
        return (town, data);
    }

    [Fact]
    public void ASpeedCardGivesEveryLevelItDescribes()
    {
        var (town, building) = BuiltTown();
        using (town)
        using (town.Stage.Enter())
        {
            var before = building.upgradedSpeed;
            new EffectBuildModificationSpeed().InstantAffectOnBuild(Use(2), town.View(0));
            Assert.Equal(before + 2, building.upgradedSpeed);
        }
    }

    [Fact]
    public void AnUpgradeCardUpgradesOneAfterAnotherWithoutCoins()
    {
        var (town, building) = BuiltTown();
        using (town)
        {
            var coins = town.Coins;
            var before = building.upgrade;
            // The call only starts the upgrades; they arrive while Play runs frames.
            using (town.Stage.Enter()) new EffectBuildUpgrade().InstantAffectOnBuild(Use(5), town.View(0));
            town.Play(0.2);
            // After 0.2 seconds some but not all five levels must be there, which proves they come
            // one by one; after 0.8 in total all must be.
            Assert.InRange(building.upgrade - before, 1, 4);
            town.Play(0.6);
            Assert.Equal(before + 5, building.upgrade);
            Assert.Equal(coins, town.Coins);
        }
    }

    /// <summary>
    /// The numbers are the expected rises. All four figures are compared in each row, so a boost
    /// that leaks into another figure fails, and an unknown key must change nothing.
    /// </summary>
    [Theory]
    [InlineData(LocationImproveEffect.KeyGainBoost, 0, 1, 1, 0)]
    [InlineData(LocationImproveEffect.KeySpeedBoost, 2, 0, 0, 0)]
    [InlineData(LocationImproveEffect.KeyMoreBonuses, 0, 0, 0, 1)]
    [InlineData("loc_unknown", 0, 0, 0, 0)]
    public void ATownBoostRaisesItsOwnFigures(string kind, int speed, int gainX2, int gainX3, float bonuses)
    {
        using var town = new TownStage();
        using (town.Stage.Enter())
        {
            var data = town.Screen.LocationData;
            // The tuple copies the numbers, so the effect's change to the data object leaves it as
            // it was.
            var before = (data.globalSpeedX2, data.globalGainX2, data.globalGainX3, data.globalBonuses);
            new LocationImproveEffect().InstantAffect(Use(1, param: kind));
            Assert.Equal((before.globalSpeedX2 + speed, before.globalGainX2 + gainX2, before.globalGainX3 + gainX3, before.globalBonuses + bonuses),
                (data.globalSpeedX2, data.globalGainX2, data.globalGainX3, data.globalBonuses));
        }
    }
}
