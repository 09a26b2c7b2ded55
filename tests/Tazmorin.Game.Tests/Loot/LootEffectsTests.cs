/*
 * Tests loot effects at three depths. Fold applies cards to a bare LootManager.Effects record with
 * no game running, other tests call GetValue, GetDescription or Usage on an effect directly, and
 * the ruby test goes through a stored item's UsageEffect to see when its count falls. Tests that
 * touch saves, towns or the map build an OverlayFixture or EconomyFixture first, because the
 * static game classes they call work on its state.
 */
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Effects;
using Tazmorin.Game.Map;
using Tazmorin.Game.Tests.Overlay;
using static Tazmorin.Game.Loot.LootItemConfig;

namespace Tazmorin.Game.Tests.Loot;

/// <summary>What each effect folds into the record, what it gives when used, and when a used card is charged.</summary>
public class LootEffectsTests
{
    static EffectParams Use(float value, int level = 1, int count = 1, string? param = null) => new() { EffectValue = value, Level = level, Count = count, Param = param };

    /// <summary>
    /// Applies the cards to one record in the order given, which matters where the last card wins.
    /// With no cards it returns the untouched record, used as a baseline.
    /// </summary>
    static LootManager.Effects Fold(EffectName name, params EffectParams[] cards)
    {
        var effects = new LootManager.Effects();
        foreach (var card in cards) GetEffectByName(name, 1).Apply(effects, card);
        return effects;
    }

    [Fact]
    public void LastingCardsFoldByProductSumOrTheLatestSlot()
    {
        // Production speed multiplies each value raised to its level: 1.5 × 1.5² = 3.375. The ruby
        // chance is set by the last card, at 0.05 a level: levels 1 then 3 give 1.15, and 3 then 1
        // give 1.05. Absence doubling adds value times level, 0.5 × 2 + 0.25 × 1 = 1.25, and the
        // building cost falls from 1 by 0.1 × 2 to 0.8.
        Assert.Equal(3.375f, Fold(EffectName.ProductionSpeedMultiple, Use(1.5f, 1), Use(1.5f, 2)).ProductionSpeedMultiple);
        Assert.Equal(1.15f, Fold(EffectName.ChanceRubyCollect, Use(1, 1), Use(1, 3)).ChanceRubyCollect!.Value, 4);
        Assert.Equal(1.05f, Fold(EffectName.ChanceRubyCollect, Use(1, 3), Use(1, 1)).ChanceRubyCollect!.Value, 4);
        Assert.Equal(1.25f, Fold(EffectName.AbsenceDoubling, Use(0.5f, 2), Use(0.25f, 1)).AbsenceDoubling);
        Assert.Equal(0.8f, Fold(EffectName.BuildingCostMultiple, Use(0.1f, 2)).BuildingCostMultiple!.Value, 4);
        Assert.Equal(1.15f, Fold(EffectName.ZombieCountIncreese, Use(1, 2)).ZombieCountIncreese!.Value, 4);
        Assert.Equal(3, Fold(EffectName.DestroyHarvest, Use(1, 3)).DestroyHarvest);
        var withdrawn = Fold(EffectName.SpeedUpEffectMultiple, Use(1, 4));
        Assert.Equal(Fold(EffectName.None).ProductionSpeedMultiple, withdrawn.ProductionSpeedMultiple);
    }

    [Theory]
    [InlineData(35)]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(70)]
    public void NamesOutsideTheTableDoNothingAndAnswerNothing(int name)
    {
        // A cast to an enum is not range-checked, so the lookup has to cope with such numbers: it
        // falls back to NoneEffect and still carries the count it was given.
        var effect = GetEffectByName((EffectName)name, 4);
        Assert.IsType<NoneEffect>(effect);
        Assert.Equal(4, effect.count);
        Assert.False(effect.ReportsResult);
        Assert.Equal("", effect.GetDescription(Use(1)));
    }

    [Fact]
    public void ValuesOfTheCardsUsedByHand()
    {
        // The skip is 30 × 2 × 60 = 3600, while the building multiplier below is raised to the
        // count: 2³ = 8.
        Assert.Equal(3600, new EffectSkipTime().GetValue(Use(30, count: 2)));
        Assert.Equal(25, new EffectRuby().GetValue(Use(25)));
        Assert.Equal((10, 3), (EffectRuby.Icons(25), EffectRuby.Icons(3)));
        Assert.Equal(5, new EffectBuildUpgrade().GetValue(Use(5)));
        Assert.Equal(8, new EffectMultipleProduceBuilds().GetValue(Use(2, count: 3)));
        Assert.Contains("x4", new EffectBuildModificationSpeed().GetDescription(Use(2)));
        Assert.Equal([false, false, false, true], new LootEffect[] { new EffectExpedition(), new PremiumZombieEffect(), new LocationImproveEffect(), new EffectRuby() }.Select(static e => e.isCountAvailable));
    }

    [Fact]
    public void EveryEffectDescribesItselfInThePlayersLanguage()
    {
        using var game = new OverlayFixture();
        using (game.Stage.Enter())
        {
            var english = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(LootContentFolder.Game, "texts", "en.json")))!;
            TestTexts.Use(english);
            foreach (var name in Enum.GetValues<EffectName>())
            {
                var text = GetEffectByName(name, 1).GetDescription(Use(2, level: 2)) ?? "";
                // The range is the Unicode Cyrillic block, so an effect whose text did not come
                // out in English letters fails here and is named. A null description counts as
                // empty and passes.
                Assert.False(text.Any(static c => c is >= '\u0400' and <= '\u04FF'), $"{name} describes itself as \"{text}\"");
            }
            Assert.Equal("Production runs <size=140%>x4</size> faster.", new EffectBuildModificationSpeed().GetDescription(Use(2)));
        }
    }

    [Fact]
    public void ARubyCardIsChargedWhenItAnswersAndARubyBurstIsCredited()
    {
        using var game = new OverlayFixture();
        var rubyCard = new LootItemConfig { Name = "ruby_card", effectType = EffectType.Instant, effectName = EffectName.InstantRuby, effectValue = 5 };
        var dud = new LootItemConfig { Name = "dud", effectType = EffectType.Instant, effectName = EffectName.Expedition };
        game.Catalogue.items.AddRange([rubyCard, dud]);
        game.Catalogue.Prepare();
        LootSaves.ChangeStorageAndSave(data => data.Storage = [rubyCard.AsItem(3), dud.AsItem(1)]);
        var before = game.Save.rubies.Value;

        // The count drops from 3 to 1 as soon as the card is used, while the 5 × 2 = 10 rubies are
        // checked only after the burst has had 1.5 seconds.
        Assert.True(LootSaves.Data!.Storage[0].UsageEffect(2));
        Assert.Equal(1, LootSaves.Data.Storage[0].Count);
        game.StepSeconds(1.5);
        Assert.Equal(before + 10, game.Save.rubies.Value);

        // A true answer does not mean the card was spent: this effect leaves the count at 1 even
        // half a second later.
        Assert.True(LootSaves.Data.Storage[1].UsageEffect(1));
        game.StepSeconds(0.5);
        Assert.Equal(1, LootSaves.Data.Storage[1].Count);
    }

    [Fact]
    public void MultipliedCoinsCountAsEarnedInEveryLocation()
    {
        using var game = new OverlayFixture();
        var location = game.Location.Data;
        location.coins.Value = 100;
        location.coinsTotal = 150;
        // Tripling 100 coins earns 200 more, and only that gain joins the total: 150 + 200 = 350.
        EffectMultipleCoins.Multiply(3);
        Assert.Equal((300, 350), (location.coins.Value, location.coinsTotal));
    }

    [Fact]
    public void ASpeedUpLengthensTheRunningOne()
    {
        using var game = new OverlayFixture();
        // With true the time is added to what still runs, 600 + 600 = 1200; with false the end is
        // set anew, so 60 replaces the 1200.
        PremiumIndicatorView.SpeedUpForTime(600, true);
        PremiumIndicatorView.SpeedUpForTime(600, true);
        Assert.Equal(1200, game.Save.timeDoubleEnd - GameSaves.GameTime, 3);
        PremiumIndicatorView.SpeedUpForTime(60, false);
        Assert.Equal(60, game.Save.timeDoubleEnd - GameSaves.GameTime, 3);
    }

    /// <summary>The subscription doubles the stock only as it is read; using a card twice must not store that doubling.</summary>
    [Fact]
    public void AStockCardMultipliesTheStoredStockNotTheSubscribersDoubledOne()
    {
        using var game = new OverlayFixture();
        game.Save.isGainSubscribed = true;
        var card = Use(2, param: "mill");
        // Two uses store 2 × 2 = 4, and reading doubles it to 8. If Usage started from the doubled
        // reading, the stored value would reach 16.
        new EffectExpandStockBuilds().Usage(card, null);
        new EffectExpandStockBuilds().Usage(card, null);
        var island = MapSaves.Record.GetIsland();
        Assert.Equal(4, island.stockItemsMultiple!["mill"]);
        Assert.Equal(8, island.GetBuildsStock("mill"));
    }

    [Fact]
    public void MapCardsAllowMoreBuildingsAndMultiplyProduction()
    {
        using var game = new OverlayFixture();
        var island = MapSaves.Record.GetIsland();
        var before = island.GetBuildsAllowed("mill");
        // The allowance grows by value times count, 2 × 2 = 4, but production is multiplied once
        // for each count: 1.5² = 2.25.
        new EffectAllowedBuilds().Usage(Use(2, count: 2, param: "mill"), null);
        new EffectMultipleProduceBuilds().Usage(Use(1.5f, count: 2, param: "mill"), null);
        Assert.Equal(before + 4, island.GetBuildsAllowed("mill"));
        Assert.Equal(2.25f, island.GetBuildsProducing("mill"));
    }

    [Fact]
    public void ALastingCardUsedByHandChangesTheSavedRecordUntilTheNextRebuild()
    {
        using var game = new OverlayFixture();
        // Cleared first, so that the 2 read below comes from this card alone.
        LootManager.EffectsValues.GainMultiple = null;
        var reported = false;
        new EffectGainMultiple().Usage(Use(2, 1), _ => reported = true);
        Assert.Equal(2, game.Save.effects.GainMultiple);
        Assert.False(reported);
    }

    [Fact]
    public void ATownBoostBoughtAwayFromTheTownStillGoesToTheCurrentTown()
    {
        using var game = new Economy.EconomyFixture();
        var town = game.Save.GetIsland().GetLocation();
        var before = town.globalGainX2;
        new LocationImproveEffect().InstantAffect(Use(1, param: LocationImproveEffect.KeyGainBoost));
        Assert.Equal(before + 1, town.globalGainX2);
        // The raised count is not enough: the boost must also go through without logging an error.
        Assert.Empty(game.Log.Errors);
    }
}
