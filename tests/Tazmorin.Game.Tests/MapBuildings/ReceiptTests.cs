/*
 * Checks how building costs are derived from a few themes, and how receipts and cycle counts do
 * their arithmetic. Themes are built with Theme, where a product's position is the level that
 * makes it, and WithThemes puts them on a map together with a catalogue of their items. Receipts
 * are then requested from a theme by process key, or constructed directly when only their own
 * methods matter. Expected costs are written as formulas, so a change to a growth base or factor
 * shows up here.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Tests.Loot;
using Tazmorin.Game.Tests.Map;

namespace Tazmorin.Game.Tests.MapBuildings;

/// <summary>The recipes of map buildings and the counts of production cycles, on a small set of themes.</summary>
public class ReceiptTests
{
    static LootItemConfig Item(string name, double capacity = 1) => new() { Name = name, productCapacity = capacity };

    /// <summary>
    /// Each product becomes one level entry in the order given, so Theme("dwelling", 0,
    /// "population", "candle") makes population at level 0 and candle at level 1.
    /// </summary>
    static MapBuildingConfig Theme(string key, float level, params string[] products) => new()
    {
        key = key,
        themeLevel = level,
        levelsInfos = products.Select(static p => new MapBuildingConfig.LevelInfo { product = p }).ToArray(),
    };

    /// <summary>
    /// The catalogue must know each product the themes name. Ruby is kept last because items[^1]
    /// passes it separately as the first argument. The caller owns the fixture and disposes it.
    /// </summary>
    static MapFixture WithThemes(params MapBuildingConfig[] themes)
    {
        var fixture = new MapFixture(1, themes);
        var items = new List<LootItemConfig> { Item("population"), Item("candle"), Item("wheat", 2), Item("cabbage"), Item("ruby") };
        fixture.AddLoot(TestCatalogue.Of(items[^1], items));
        return fixture;
    }

    [Fact]
    public void TheFirstBuildingOfAHigherThemeTakesOnlyLowerProducts()
    {
        var dwelling = Theme("dwelling", 0, "population", "candle");
        var farm = Theme("farm", 2, "wheat", "cabbage");
        using var _ = WithThemes(dwelling, farm);

        var first = farm.GetReceiptByProccessKey(MapBuildingConfig.BuildingProccess, 0, 0);
        // The farm itself stands too high on the scale; the dwelling gives one product, of its level 1.
        Assert.Equal(["candle"], first.Requirements.Select(static r => r.ItemName));
        // The farm's theme level 2 appears as the exponent: 1.75² × 40 = 122.5, rounded up to 123
        // candles, and 2.5² × 300 = 1875 for the time.
        Assert.Equal(Math.Ceiling(MathF.Pow(1.75f, 2) * 40), first.Requirements[0].Count);
        Assert.Equal(MathF.Pow(2.5f, 2) * 300, first.Time, 2);
    }

    [Fact]
    public void UpgradingTheOnlyLowThemeAsksForItsOwnFirstProduct()
    {
        var dwelling = Theme("dwelling", 0, "population", "candle");
        using var _ = WithThemes(dwelling);
        var receipt = dwelling.GetReceiptByProccessKey("unit_upgrading", 0, 0);
        var only = Assert.Single(receipt.Requirements);
        Assert.Equal("population", only.ItemName);
        // Here the exponent is 1.6: 1.75^1.6 × 40 is about 97.9, so 98 population are asked for.
        // With the cost multiplier at 0.5 the value is about 48.97, which rounds up to 49.
        Assert.Equal(Math.Ceiling(MathF.Pow(1.75f, 1.6f) * 40), only.Count);
        Assert.Equal(MathF.Pow(2.5f, 1.6f) * 300, receipt.Time, 1);

        LootManager.EffectsValues.BuildingCostMultiple = 0.5f;
        Assert.Equal(Math.Ceiling(MathF.Pow(1.75f, 1.6f) * 40 * 0.5f), dwelling.GetReceiptByProccessKey("unit_upgrading", 0, 0).Requirements[0].Count);
    }

    [Fact]
    public void ReceiptsAreLockedUntilTheMakingThemeIsOwnedAtTheLevel()
    {
        var dwelling = Theme("dwelling", 0, "population", "candle");
        var farm = Theme("farm", 1, "wheat", "cabbage");
        using var _ = WithThemes(dwelling, farm);
        // With nothing built the first theme counts as owned at level 0.
        Assert.False(new Receipt([new LootItem { ItemName = "population", Count = 1 }], 0).CheckProductsUnavailable());
        // Candle is missing because the dwelling counts only at level 0 and candle needs level 1;
        // wheat is missing because the farm is not owned. The out list names the making theme, not
        // the product.
        Assert.True(new Receipt([new LootItem { ItemName = "candle", Count = 1 }, new LootItem { ItemName = "wheat", Count = 1 }], 0).CheckProductsUnavailable(out var missing));
        Assert.Equal(["dwelling", "farm"], missing.Select(static m => m.building));
    }

    /// <summary>
    /// The rows fit countBase + countMultiplied × countMultiplier^level: 2 + 1 × 2³ = 10, and at
    /// level 0 it is 2 + 1 = 3. In the last row 1.2 goes to the nearest multiple of the round
    /// factor 0.5, which is 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 3, 0, 10)]
    [InlineData(2, 1, 2, 0, 0, 3)]
    [InlineData(1.2f, 0, 1, 0, 0.5f, 1)]
    public void CycleItemCountsGrowWithTheLevel(float countBase, float multiplied, float multiplier, int level, float round, float expected)
    {
        using var _ = WithThemes();
        var item = new MapCycleItem { item = "cabbage", countBase = countBase, countMultiplied = multiplied, countMultiplier = multiplier, roundFactor = round };
        Assert.Equal(expected, item.GetCountValue(level, false));
    }

    [Fact]
    public void MultiplyRoundsHalfToEvenAndKeepsAtLeastOne()
    {
        var receipt = new Receipt([new LootItem { ItemName = "wheat", Count = 3 }], 10);
        // 3 × 1.5 = 4.5 goes to the even 4, and 3 × 0.1 = 0.3 would round to 0 but is raised to 1.
        // Multiply leaves the receipt itself alone, as the sum below still starts from 3 wheat and
        // time 10.
        Assert.Equal(4, receipt.Multiply(1.5).Requirements[0].Count);
        Assert.Equal(1, receipt.Multiply(0.1).Requirements[0].Count);
        var sum = receipt.Append(new Receipt([new LootItem { ItemName = "wheat", Count = 2 }, new LootItem { ItemName = "cabbage", Count = 1 }], 5));
        Assert.Equal([("wheat", 5.0), ("cabbage", 1.0)], sum.Requirements.Select(static r => (r.ItemName!, r.Count)));
        Assert.Equal(15, sum.Time);
    }
}
