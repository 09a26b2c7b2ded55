/*
 * Checks small helpers: rounding and digit counts for display, percentage texts, random picks,
 * copies by value and disposables that run an action. Most are plain calls with fixed numbers; the
 * random picks need an entered stage, which `TestGame` provides.
 */
using System.Globalization;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class UtilsHelperTests
{
    /// <summary>
    /// The value is divided by the factor, rounded and multiplied back: 7.5 / 5 = 1.5 goes to the
    /// even 2, giving 10.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 2f)]
    [InlineData(3.5f, 1f, 4f)]
    [InlineData(7.5f, 5f, 10f)]
    [InlineData(-3.5f, 1f, -4f)]
    [InlineData(-2.5f, 1f, -2f)]
    public void PrettyRoundGoesToTheEvenNeighbourOnHalves(float value, float factor, float expected) =>
        Assert.Equal(expected, UtilsHelper.PrettyRound(value, factor));

    /// <summary>
    /// Zero counts as one digit although its logarithm is not finite, and the sign of -50 is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 3)]
    [InlineData(1000, 4)]
    [InlineData(-50, 2)]
    [InlineData(0.5, 1)]
    [InlineData(0.05, 0)]
    public void DigitsAreCountedOnTheIntegerPart(double n, int digits) => Assert.Equal(digits, UtilsHelper.CountDigitsByLog10(n));

    [Fact]
    public void FrontRoundingKeepsTheLeadingDigits()
    {
        // Two leading digits of a five-digit number leave steps of 1000, so 12345 gives 12000.
        // With factor 5 the step is 5000, and 2.469 steps round to 2, giving 10000.
        Assert.Equal(12000f, UtilsHelper.PrettyRoundFront(12345, 2, 1));
        Assert.Equal(10000f, UtilsHelper.PrettyRoundFront(12345, 2, 5));
        // Three digits are asked of a number with two before the point; the step stays at 1 and
        // the fraction goes.
        Assert.Equal(12f, UtilsHelper.PrettyRoundFront(12.4f, 3, 1));
    }

    [Fact]
    public void PercentagesReadAsWholeNumbers()
    {
        var before = CultureInfo.CurrentCulture;
        // The way a percentage is written depends on the culture, so it is fixed here and put back
        // in `finally`.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("25%", UtilsHelper.MultRercentageIncreese(1.25f));
            Assert.Equal("20%", UtilsHelper.MultRercentageDecreese(0.8f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RandomPicksFromTheStageAndAnEmptyListGivesTheDefault()
    {
        using var game = new TestGame();
        Assert.Null(UtilsHelper.Random(new List<string>()));
        var empty = new List<int>();
        // For a value type the default is 0, so a caller cannot tell an empty list from a popped
        // 0.
        Assert.Equal(0, UtilsHelper.PopRandom(empty));

        var items = new List<int> { 1, 2, 3 };
        var popped = UtilsHelper.PopRandom(items);
        // The items differ from one another, so the popped value's absence proves that it was
        // removed.
        Assert.DoesNotContain(popped, items);
        Assert.Equal(2, items.Count);
    }

    [Fact]
    public void ACloneCopiesFieldsDeeply()
    {
        var item = new SaveItem { name = "crown", amount = 2 };
        var copy = UtilsHelper.CloneSerializedValues(item)!;
        Assert.NotSame(item, copy);
        Assert.Equal(("crown", 2.0), (copy.name, copy.amount));
        Assert.True(UtilsHelper.EqualsSerializedValues(item, copy));
    }

    [Fact]
    public void ADisposableRunsItsActionOnce()
    {
        var runs = 0;
        var handle = new SimpleDisposable(() => runs++);
        // The two actions add 1 and 10, so 11 means that each ran once over three disposals; any
        // repeat would raise the sum.
        var joined = DisposableHelpers.Append(handle, new SimpleDisposable(() => runs += 10));
        joined.Dispose();
        handle.Dispose();
        joined.Dispose();
        Assert.Equal(11, runs);
        Assert.False(handle.IsActive);
    }
}
