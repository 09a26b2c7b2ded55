using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Tazmorin.Game.Economy;

/// <summary>The big-number text of coins, cups and prices, and a small big-number value (a mantissa and a power of a thousand) for designer data.</summary>
public sealed class DoubleExt
{
    public const string InfiniteText = "∞";
    public const string NegativeInfiniteText = "-∞";
    public const string NotANumberText = "?";
    /// <summary>Mantissas below this show two decimals.</summary>
    const double DecimalsBelow = 6;
    /// <summary>From this power of ten on, numbers print with a suffix.</summary>
    const int SuffixFromPower = 4;

    public float Base;
    public int K;

    public static IReadOnlyList<string> OrderNames { get; } =
    [
        "K",
        "M<size=75%>ega</size>",
        "G<size=75%>iga</size>",
        "T<size=75%>era</size>",
        "P<size=75%>eta</size>",
        "E<size=75%>xa</size>",
        "Z<size=75%>etta</size>",
        "Y<size=75%>otta</size>",
        "O<size=75%>cta</size>",
        "N<size=75%>onil</size>",
        "D<size=75%>ecil</size>",
        "U<size=75%>ndec</size>",
        "S<size=75%>extil</size>",
    ];

    // A memo of pure results, the same for every running game.
    static readonly ConcurrentDictionary<int, string> CachedNumberOrderNames = new();

    public double ToValue() => Math.Pow(1000, K) * Base;

    public override string ToString() => ToString(ToValue(), false);

    /// <summary>At most three integer digits, or two decimals for small mantissas, then the suffix of the power of a thousand.</summary>
    public static string ToString(double value, bool asPrice)
    {
        if (double.IsNaN(value)) return NotANumberText;
        if (double.IsPositiveInfinity(value)) return InfiniteText;
        if (double.IsNegativeInfinity(value)) return NegativeInfiniteText;
        var power = value == 0 ? int.MinValue : value < 0 ? 0 : (int)Math.Log10(value);
        if (power < SuffixFromPower) return Math.Round(value, MidpointRounding.ToEven).ToString("n0", CultureInfo.CurrentCulture);
        var k = power / 3;
        var mantissa = value / Math.Pow(10, 3 * k);
        var number = mantissa < DecimalsBelow
            ? string.Format(CultureInfo.CurrentCulture, "{0:n2} ", mantissa)
            : (asPrice ? Math.Ceiling(mantissa) : Math.Floor(mantissa)).ToString(CultureInfo.CurrentCulture) + " ";
        return number + NumberOrderName(k);
    }

    /// <summary>The suffix of a power of a thousand; past the last named one, suffixes are composed.</summary>
    public static string NumberOrderName(int numberOrder)
    {
        if (CachedNumberOrderNames.TryGetValue(numberOrder, out var cached)) return cached;
        var text = new StringBuilder();
        var left = numberOrder;
        var step = 0;
        while (left > 0)
        {
            var c = Math.Min(left, OrderNames.Count);
            var name = OrderNames[c - 1];
            if (left == c && step > 0)
            {
                text.Insert(0, name.ToLowerInvariant());
                break;
            }
            text.Insert(0, name);
            left -= c;
            step++;
        }
        return CachedNumberOrderNames[numberOrder] = text.ToString();
    }

    /// <summary>The older form: a mantissa with "k" and the count of thousands.</summary>
    public static string ToStringOLD(double value)
    {
        if (!double.IsFinite(value)) return ToString(value, false);
        var thousands = 0;
        while (Math.Abs(value) >= 1000)
        {
            value /= 1000;
            thousands++;
        }
        var text = value.ToString("0.##", CultureInfo.CurrentCulture);
        if (thousands == 0) return text;
        return text + "k" + (thousands > 1 ? thousands.ToString(CultureInfo.InvariantCulture) : "");
    }
}
