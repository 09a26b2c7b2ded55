/*
 * Checks how a ruby budget turns into offer contents, from rounding a single count up to choosing
 * whole packs. GetContent splits the budget over positions by proportion and reports the real
 * worth, and GetContentByPacks first gathers positions from packs whose conditions hold. The pack
 * tests then look at the price bounds and the conditions alone. Tests that read player state or
 * draw contents open an OverlayFixture first, since rubies, storage and ad-free time come from the
 * saves.
 */
using System.Numerics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Offers;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Offers;

/// <summary>A ruby budget becomes a short list of tidy counts worth about the budget; packs join by price and by the player's situation.</summary>
public class OfferContentTests
{
    /// <summary>
    /// A max of 0 means no upper limit: the plain gem below still comes in counts up to 5.
    /// </summary>
    static LootItemConfig Item(string name, float price, int min = 0, int max = 0) => new() { Name = name, priceInRuby = price, minimalCountInOffer = min, maxCountInOffer = max };

    static List<OffersContentList.Position> One(LootItemConfig item) => [new() { item = item }];

    /// <summary>
    /// The rounding step changes with size, so the shown count need not grow with the real one: 150
    /// becomes 160 while 151 becomes 150.
    /// </summary>
    [Theory]
    [InlineData(96, 100)]
    [InlineData(13, 15)]
    [InlineData(1234, 1200)]
    [InlineData(151, 150)]
    [InlineData(150, 160)]
    [InlineData(7, 7)]
    public void CountsAreRoundedForAGlance(float count, float shown) => Assert.Equal(shown, OffersContentPattern.PrettyCount(count));

    [Fact]
    public void ABudgetIsSpreadDearestFirstWithinTheItemsLimits()
    {
        using var game = new OverlayFixture();
        var gem = Item("gem", 5);
        var worth = 0f;
        // The budget buys 20 / 5 = 4 gems, and the spread of 0.5 lets the count vary from 3 to 5.
        // Forty draws are taken because a single one could hide a value out of range.
        var counts = Enumerable.Range(0, 40).Select(_ => OffersContentPattern.GetContent(20, One(gem), out worth, 0.5f, false)[0].Count).ToList();
        Assert.All(counts, static c => Assert.InRange(c, 3, 5));
        Assert.Equal(3, OffersContentPattern.GetContent(20, One(Item("gem", 5, max: 3)), out _, 0.5f, false).Max(static i => i.Count), 0);

        // An item dearer than the budget is still given once, so the reported worth of 50 exceeds
        // the 20 asked for.
        var dear = OffersContentPattern.GetContent(20, One(Item("crown", 50)), out worth, 0, false);
        Assert.Equal(1, Assert.Single(dear).Count);
        Assert.Equal(50, worth);
        // The item's minimum of 10 wins over the budget, which alone would pay for 4.
        Assert.Equal(10, OffersContentPattern.GetContent(20, One(Item("gem", 5, min: 10)), out _, 0, true)[0].Count);

        // Shares of 3 to 1 give cheap 75 rubies and dear 25. Dear yields 2 pieces for 20, cheap 75
        // pieces for 75, and the unspent 5 is not passed on, hence a worth of 95.
        List<OffersContentList.Position> two = [new() { item = Item("cheap", 1), proportion = 3 }, new() { item = Item("dear", 10), proportion = 1 }];
        var mixed = OffersContentPattern.GetContent(100, two, out worth, 0, false);
        Assert.Equal(["dear", "cheap"], mixed.Select(static i => i.ItemName));
        Assert.Equal([2.0, 75.0], mixed.Select(static i => i.Count));
        Assert.Equal(95, worth);
        Assert.Empty(OffersContentPattern.GetContent(100, [], out worth, 0, false));
    }

    [Fact]
    public void DuplicatedPositionsMergeAndAPatternKeepsFourPlannedPositions()
    {
        var a = Item("a", 1);
        // Equal items join at the place of the first one and their proportions add up: 1 + 2 = 3.
        var merged = OffersContentList.ClearDuplicatesInList([new() { item = a, proportion = 1 }, new() { item = Item("b", 1) }, new() { item = a, proportion = 2 }]);
        Assert.Equal([("a", 3f), ("b", 1f)], merged.Select(static p => (p.item.Name, p.proportion)));

        using var game = new OverlayFixture();
        // A new game satisfies LessRuby, so with a requiredChance of 1 the packs do not depend on
        // luck. They hold five positions, of which the first four are kept; names are sorted
        // because their order is not part of the rule.
        OffersContentPack Pack(params string[] names) => new() { positions = [.. names.Select(n => new OffersContentPack.PackPosition { items = [Item(n, 1)] })], specialCondition = OffersContentPack.Condition.LessRuby, requiredChance = 1 };
        var pattern = new OffersContentPattern { contentPacks = [Pack("a", "b"), Pack("c", "d"), Pack("e")] };
        Assert.Equal(["a", "b", "c", "d"], pattern.GetContentByPacks(1000, out _).Select(static i => i.ItemName).Order());
        Assert.Empty(pattern.GetContentByPacks(0, out _));
    }

    /// <summary>
    /// Both bounds are inclusive.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(100, true)]
    [InlineData(500, true)]
    [InlineData(600, false)]
    public void APackFitsTheBudgetsBetweenItsBounds(float budget, bool fits) =>
        Assert.Equal(fits, new OffersContentPack { priceMinMax = new Vector2(100, 500) }.CheckMinMaxPrice(budget));

    [Fact]
    public void ConditionsFollowThePlayersSituation()
    {
        using var game = new OverlayFixture();
        var noAds = new OffersContentPack { specialCondition = OffersContentPack.Condition.NoNoAds };
        Assert.True(noAds.CheckSpecialCondition());
        game.Layer.AddNoAdPeriod(TimeSpan.FromDays(4));
        Assert.False(noAds.CheckSpecialCondition());

        var rubies = new OffersContentPack { specialCondition = OffersContentPack.Condition.LessRuby };
        Assert.True(rubies.CheckSpecialCondition());
        GameSaves.Data.rubies.Value = 100;
        Assert.False(rubies.CheckSpecialCondition());

        var target = Game.Shop.LootInventorySpecialistExtending.GetTargetCount(new LootItem { ItemName = "wood" });
        // Three quarters of the target, rounded up to a whole count, still leaves something to
        // fill; reaching the target ends the condition.
        LootSaves.ChangeStorageAndSave(data => data.Storage = [new LootItem { ItemName = "wood", Count = Math.Ceiling(target * 0.75) }]);
        var card = new OffersContentPack { specialCondition = OffersContentPack.Condition.LessToFillSpecialists, specialConditionDetail = "wood" };
        Assert.True(card.CheckSpecialCondition());
        LootSaves.ChangeStorageAndSave(data => data.Storage[0].Count = target);
        Assert.False(card.CheckSpecialCondition());
        // A certain chance alone does not make a pack required when no special condition is set.
        Assert.False(new OffersContentPack { requiredChance = 1 }.CheckRequired());
    }
}
