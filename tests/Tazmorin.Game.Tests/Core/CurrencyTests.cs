/*
 * Tests that a CurrencyDouble stays finite and never spends more than it holds. Assignments,
 * spending and loading from save text all have to keep that rule. Listeners hear real changes
 * only.
 */
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Tests.Core;

public class CurrencyTests
{
    [Fact]
    public void SpendingTakesWhatIsHeldAndNoMore()
    {
        var coins = new CurrencyDouble { Value = 30 };
        var changes = new List<double>();
        coins.OnChange += changes.Add;

        Assert.False(coins.TrySpend(31));
        Assert.True(coins.HasCount(30));
        Assert.True(coins.TrySpend(30));
        Assert.False(coins.TrySpend(double.NaN));
        // The value is already 0, so this raises no event; the one recorded change comes from
        // spending all 30.
        coins.Value = 0;
        Assert.Equal([0.0], changes);
    }

    /// <summary>
    /// Infinities become the nearest finite extreme, while NaN is ignored and the held 5 stays.
    /// </summary>
    [Theory]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    [InlineData(double.NegativeInfinity, double.MinValue)]
    [InlineData(double.NaN, 5)]
    public void AnAmountStaysFinite(double gain, double expected)
    {
        var coins = new CurrencyDouble { Value = 5 };
        coins.Value = gain;
        Assert.Equal(expected, coins.Value);
    }

    [Fact]
    public void RunawayGainsStopAtTheLargestAmountAndCanBeSpentDown()
    {
        var coins = new CurrencyDouble { Value = double.MaxValue / 2 };
        // The first tripling already overflows to infinity and is held at the maximum; later ones
        // must stay there.
        for (var i = 0; i < 4; i++) coins.Value *= 3;
        Assert.Equal(double.MaxValue, coins.Value);
        Assert.True(coins.TrySpend(double.MaxValue / 2));
        Assert.True(double.IsFinite(coins.Value) && coins.Value < double.MaxValue);
    }

    [Fact]
    public void AnInfiniteAmountInAFileLoadsAsTheLargestAmount()
    {
        var data = GameSaveFormat.Read("""{"rubies":{"_value":"Infinity"},"stars":{"_value":"NaN"}}""")!;
        Assert.Equal(double.MaxValue, data.rubies.Value);
        // NaN is ignored on loading too, which leaves a new currency at 0.
        Assert.Equal(0, data.stars.Value);
    }
}
