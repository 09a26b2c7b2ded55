/*
 * Tests how LootManager fills boxes, replaces random cards and offers merges, and how GameManager
 * pays collected coins and grants flying gifts. Tests that need a catalogue or a save run inside
 * an OverlayFixture. The group size and collect cases pass their draw in as an argument, so their
 * results are exact; where the draw is random, only what must hold for any draw is asserted.
 */
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Tests.Overlay;

namespace Tazmorin.Game.Tests.Loot;

/// <summary>Lootboxes hold what they promise, random cards are resolved before granting, and collected items pay by their chances.</summary>
public class LootManagerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(37)]
    public void ABoxHoldsExactlyItsCardsInGroupsOrderedBySize(int cards)
    {
        using var game = new OverlayFixture();
        var gifts = LootManager.GenerateLootBox(cards, 0.2f, null);
        Assert.Equal(cards, gifts.Sum(static g => g.Count));
        // Compares the counts with their own sorted copy, so groups must run from smallest to
        // largest; the next check forbids two groups of the same card.
        Assert.Equal(gifts.Select(static g => g.Count).Order(), gifts.Select(static g => g.Count));
        Assert.Equal(gifts.Count, gifts.Select(static g => g.itemKey).Distinct().Count());
        Assert.All(gifts, g => Assert.Equal(g.Count, g.GroupedAllCount));
        if (cards == 1) Assert.Equal(1, Assert.Single(gifts).Count);
    }

    [Fact]
    public void ABoxOfNoCardsIsACommonBox()
    {
        using var game = new OverlayFixture();
        Assert.Equal(RemoteConfigManager.ShopItems.cardsInBoxCommon, LootManager.GenerateLootBox(0, 0.2f, null).Sum(static g => g.Count));
    }

    /// <summary>
    /// A 0.2 share of 10 cards is 2, which r of 1 gives in full, while r of 0 still gives one card.
    /// In the last case 40 × 0.5 = 20 is cut to the 3 cards left.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f, 1, 2)]
    [InlineData(10, 0.2f, 0, 1)]
    [InlineData(10, 0.2f, 0.25f, 1)]
    [InlineData(10, 0.2f, 0.75f, 2)]
    [InlineData(40, 0.5f, 1, 3)]
    public void GroupsAreARoundedShareOfTheBoxOfAtLeastOneCard(int cards, float share, float r, int expected) =>
        Assert.Equal(expected, LootManager.GroupSize(cards, share, r, left: 3));

    [Fact]
    public void RandomCardsBecomeCardsAndOtherGiftsKeepTheirPlace()
    {
        using var game = new OverlayFixture();
        var gifts = LootManager.CheckToUnrandomizeItems([new GameGiftItem { itemKey = "ruby", Count = 5 }, new GameGiftItem { itemKey = "random", Count = 3 }]);
        Assert.Equal("ruby", gifts[0].itemKey);
        Assert.DoesNotContain(gifts, static g => g.itemKey == "random");
        Assert.Equal(3, gifts.Skip(1).Sum(static g => g.Count));
        // With nothing random in it, the same list comes back, not a copy.
        List<GameGiftItem> plain = [new GameGiftItem { itemKey = "wood" }];
        Assert.Same(plain, LootManager.CheckToUnrandomizeItems(plain));
    }

    [Fact]
    public void MergingIsOfferedForKindsHeldInMoreThanTwoEntries()
    {
        using var game = new OverlayFixture();
        // Entries count, not cards: nine wood in one entry offer nothing, and stone needs its
        // third entry. Level is part of the kind, so wood1 does not join wood0.
        LootSaves.ChangeStorageAndSave(data => data.Storage = LootFixture.Items("wood0:9 stone0:1 stone0:1"));
        Assert.Empty(LootManager.CheckMergeAvailable());
        LootSaves.ChangeStorageAndSave(data => data.Storage.AddRange(LootFixture.Items("stone0:1 wood1:1")));
        Assert.Equal(["stone_0"], LootManager.CheckMergeAvailable());
    }

    /// <summary>
    /// A full draw pays a fifth of the coins held, and a smaller one is scaled by its cube: 1000 ×
    /// 0.2 × 0.5³ = 25. Less than one coin is raised to 1, as with 3 × 0.2 × 0.9³ ≈ 0.44. The bonus
    /// doubles 200 to 400 but leaves the icons at 3.
    /// </summary>
    public static TheoryData<double, double, float, int?, double, int> Collects => new()
    {
        { 1000, 1, 1, null, 200, 3 },
        { 1000, 0.5, 1, null, 25, 1 },
        { 1000, 0, 1, 5, 1, 5 },
        { 3, 0.9, 1, null, 1, 2 },
        { 1000, 1, 2, null, 400, 3 },
    };

    [Theory]
    [MemberData(nameof(Collects))]
    public void ACollectGivesACubedShareOfTheCoinsHeld(double held, double draw, float bonus, int? minIcons, double amount, int icons)
    {
        var (a, i) = GameManager.CollectCoins(held, draw, bonus, minIcons);
        Assert.Equal(amount, a, 6);
        Assert.Equal(icons, i);
    }

    [Fact]
    public void ARandomGiftIsGrantedWhenItsFlightEnds()
    {
        using var game = new OverlayFixture();
        game.Game.AppendGiftItem(System.Numerics.Vector3.Zero);
        // Brackets the landing between 1.45 and 1.55 seconds; the save itself may still be null
        // before the grant.
        game.StepSeconds(1.45);
        Assert.Empty(LootSaves.Data?.Storage ?? []);
        game.StepSeconds(0.1);
        var card = Assert.Single(LootSaves.Data!.Storage);
        Assert.Equal(1, card.Count);
        Assert.Contains(card.ItemName, new[] { "wood", "stone" });
    }
}
