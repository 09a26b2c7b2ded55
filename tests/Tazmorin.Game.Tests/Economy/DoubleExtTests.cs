/*
 * Checks how large amounts are turned into short texts, from plain grouped numbers up to suffixes
 * composed for powers of a thousand beyond the named ones.
 */
using System.Globalization;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Tests.Economy;

public class DoubleExtTests
{
    const string Mega = "M<size=75%>ega</size>";
    const string Giga = "G<size=75%>iga</size>";
    const string Sextil = "S<size=75%>extil</size>";

    /// <summary>
    /// The expected texts use a comma for groups and a point for decimals, so the culture is fixed
    /// before each case runs.
    /// </summary>
    public DoubleExtTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Below 10,000 halves round to the even number, so 2.5 gives 2. Thousands are cut down, or
    /// rounded up for a price: 12,345 gives 12 K or 13 K. From a million on, values under 6 units
    /// get two decimals.
    /// </summary>
    [Theory]
    [InlineData(999, false, "999")]
    [InlineData(9999.5, false, "10,000")]
    [InlineData(2.5, false, "2")]
    [InlineData(3.5, false, "4")]
    [InlineData(0, false, "0")]
    [InlineData(-1234, false, "-1,234")]
    [InlineData(10_000, false, "10 K")]
    [InlineData(12_345, false, "12 K")]
    [InlineData(12_345, true, "13 K")]
    [InlineData(999_999, false, "999 K")]
    [InlineData(1_000_000, false, "1.00 " + Mega)]
    [InlineData(5_999_999, false, "6.00 " + Mega)]
    [InlineData(6_000_000, false, "6 " + Mega)]
    [InlineData(1.5e9, false, "1.50 " + Giga)]
    [InlineData(1e42, false, "1.00 k" + Sextil)]
    public void BigNumbersPrintWithAtMostThreeDigitsAndASuffix(double value, bool asPrice, string text) =>
        Assert.Equal(text, DoubleExt.ToString(value, asPrice));

    /// <summary>
    /// The last named suffix stands for power 13, so 14 is 1 + 13 and 27 is 1 + 13 + 13. The part
    /// in front starts in lower case.
    /// </summary>
    [Theory]
    [InlineData(14, "k" + Sextil)]
    [InlineData(15, "m<size=75%>ega</size>" + Sextil)]
    [InlineData(26, "s<size=75%>extil</size>" + Sextil)]
    [InlineData(27, "k" + Sextil + Sextil)]
    [InlineData(0, "")]
    public void SuffixesPastTheLastNamedOneAreComposed(int power, string suffix) => Assert.Equal(suffix, DoubleExt.NumberOrderName(power));

    [Theory]
    [InlineData(double.PositiveInfinity, "∞")]
    [InlineData(double.NegativeInfinity, "-∞")]
    [InlineData(double.NaN, "?")]
    public void NumbersBeyondTheLargestPrintAtOnce(double value, string text) => Assert.Equal(text, DoubleExt.ToString(value, true));

    [Fact]
    public void TheLargestAmountPrintsWithASuffix() => Assert.EndsWith(Sextil, DoubleExt.ToString(double.MaxValue, false));

    [Fact]
    public void ABigNumberValuePrintsItsValue() => Assert.Equal("2.50 " + Giga, new DoubleExt { Base = 2.5f, K = 3 }.ToString());
}
