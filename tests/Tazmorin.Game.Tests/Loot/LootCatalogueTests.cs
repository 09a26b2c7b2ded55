/*
 * Checks the loot definitions: lookup by name, texts, card backgrounds, product numbers, effect
 * creation and the weighted draw. Tests that need the running game open a LootFixture, with a
 * catalogue of their own where the lookup matters, while simple rules are called directly on a
 * LootItemConfig. Item and Catalogue build the small definitions the tests share.
 */
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Loot.Effects;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Tests.Loot;

public class LootCatalogueTests
{
    static LootItemConfig Item(string name, string title = "", string description = "") => new() { Name = name, Title = title, Description = description };

    static LootConfig Catalogue(params LootItemConfig[] items)
    {
        var special = Item("ruby");
        // The special item is also listed among the ordinary ones, so it can be found by name as
        // well.
        var catalogue = TestCatalogue.Of(special, [special, .. items]);
        catalogue.itemLevelsBackgrounds = ["loot/card-common", "loot/card-rare", "loot/card-epic"];
        return catalogue;
    }

    [Fact]
    public void ItemsFindTheirDefinitionByName()
    {
        var skip = new LootItemConfig { Name = "skip", effectValue = 60, effectParam = "flyanim" };
        // Two definitions share the name "skip", and the later one must win.
        using var game = new LootFixture(Catalogue(Item("skip"), skip));

        var card = new LootItem { ItemName = "skip", Count = 2.7, Level = 3 };
        Assert.Same(skip, card.GetInfo());
        var use = card.GetParams(2);
        // The count comes from the argument of GetParams, not from the card's own 2.7.
        Assert.Equal((3, 60f, "flyanim", 2), (use.Level, use.EffectValue, use.Param, use.Count));
        Assert.Same(card, use.lootItem);
        // A gift holds whole items, so 2.7 becomes 2.
        Assert.Equal(("skip", 2), (card.GetGift().itemKey, card.GetGift().Count));

        var unknown = new LootItem { ItemName = "dragon", Count = 1 };
        Assert.Null(unknown.GetInfo());
        Assert.False(unknown.UsageEffect());
        // An unknown name is survivable: no definition, a failed use and this error line, matched
        // exactly including the space at its end.
        Assert.Contains("CAN'T FIND ITEM INFO with name: 'dragon' ", game.Log.Errors);
    }

    [Fact]
    public void TitlesAndDescriptionsComeFromTheTexts()
    {
        using var game = new LootFixture();
        TestTexts.Use(new Dictionary<string, string> { ["Names/Specialist/miller"] = "Miller Grist", ["Texts/about"] = "Grinds coins." });

        // A title falls back step by step: without one the name is used, and a title with no text
        // under "Names/Specialist/" is shown as it stands.
        Assert.Equal("wood", Item("wood").GetTitle());
        Assert.Equal("boss", Item("x", title: "boss").GetTitle());
        Assert.Equal("Miller Grist", Item("x", title: "miller").GetTitle());
        Assert.Equal("", Item("x").GetDescription());
        // A description is looked up by its full key and gets two line breaks appended; an empty
        // one stays empty.
        Assert.Equal("Grinds coins.\n\n", Item("x", description: "Texts/about").GetDescription());
    }

    /// <summary>
    /// Levels outside the three backgrounds are clamped to the nearest end: 9 uses the last, -1 the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0, "loot/card-common")]
    [InlineData(2, "loot/card-epic")]
    [InlineData(9, "loot/card-epic")]
    [InlineData(-1, "loot/card-common")]
    public void CardBackgroundsByLevel(int level, string background) => Assert.Equal(background, Catalogue().GetSpriteByLevel(level));

    /// <summary>
    /// A capacity of zero or below counts as 1, so nothing that uses it meets a zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(-3, 1, 1)]
    [InlineData(16, 16, 4)]
    public void ProductCapacityAndStock(double capacity, double counted, float stock)
    {
        var product = new LootItemConfig { Name = "plank", productCapacity = capacity };
        Assert.Equal(counted, product.GetProductCapacity());
        Assert.Equal(stock, product.GetProductStockSize());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(35)]
    [InlineData(50)]
    [InlineData(70)]
    public void MarkersAndUnknownEffectNamesDoNothing(int name)
    {
        using var game = new LootFixture();
        // The numbers are cast to the enum unchecked. Each must give an effect that does nothing
        // yet still carries its count, without logging a line.
        var effect = LootItemConfig.GetEffectByName((LootItemConfig.EffectName)name, 4);
        Assert.IsType<NoneEffect>(effect);
        Assert.Equal(4, effect.count);
        Assert.Empty(game.Log.Lines);
    }

    /// <summary>Weights A 1 and B 3 from the first location, C 100 from location order 5.</summary>
    [Theory]
    [InlineData(4, 0f, "A")]
    [InlineData(4, 0.25f, "A")]
    [InlineData(4, 0.26f, "B")]
    [InlineData(4, 1f, "B")]
    [InlineData(5, 0.05f, "C")]
    [InlineData(5, 0.038f, "B")]
    public void RandomLootIsWeightedAndUnlockedByLocation(int furthestOrder, float r, string drawn)
    {
        using var game = new LootFixture();
        List<LocationLootConfig.ConfigItem> table =
        [
            new() { Item = Item("A"), Frequency = 1 },
            new() { Item = Item("B"), Frequency = 3 },
            new() { Item = Item("C"), Frequency = 100, LocationOrderStart = 5 },
        ];
        // The weights are summed over unlocked items only. At order 4 the total is 4, so A reaches
        // up to 1/4 inclusive and B takes the rest. At order 5 the total is 104 and B ends at
        // 4/104, about 0.0385, so 0.038 is B and 0.05 is C.
        Assert.Equal(drawn, LocationLootConfig.Draw(table, furthestOrder, r)?.Name);
        // With its only item still locked the table has nothing to draw, and the result is null.
        Assert.Null(LocationLootConfig.Draw([table[2]], 4, 0.5f));
    }

    [Fact]
    public void LevelOverridesKeepOnlyTheValue()
    {
        var use = EffectStatic.OverideLevel(new EffectParams { Level = 1, EffectValue = 1.25f, Param = "mill", Count = 3 }, 4);
        // The level is replaced and the value kept, while the parameter and the count fall back to
        // null and 0.
        Assert.Equal((4, 1.25f, null, 0), (use.Level, use.EffectValue, use.Param, use.Count));
    }
}
