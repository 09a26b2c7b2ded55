namespace Tazmorin.Game.Hints;

/// <summary>How the attractor hints grow rarer: every so many hints shown, each pause is fifteen times as long.</summary>
public static class HintPacing
{
    /// <summary>The base the pause factor is raised by; fixed, whatever the remote configuration says.</summary>
    public const double FactorBase = 15;

    /// <summary>The power of the factor: whole groups of rareDecrease hints shown; 0 when rareDecrease is 0.</summary>
    public static int Power(int hintsShown, int rareDecrease) => rareDecrease == 0 ? 0 : hintsShown / rareDecrease;

    public static double Factor(int hintsShown, int rareDecrease) => Math.Pow(FactorBase, Power(hintsShown, rareDecrease));

    /// <summary>
    /// now + factor x span. The factor grows without bound with the hints shown, so a deadline that would lie past the
    /// last date the calendar holds stops at that date: the hint is then simply never due again.
    /// </summary>
    public static DateTime After(DateTime now, double factor, TimeSpan span)
    {
        var ticks = factor * span.Ticks;
        var room = (double)(DateTime.MaxValue.Ticks - now.Ticks);
        if (double.IsNaN(ticks) || ticks >= room) return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        if (ticks <= -now.Ticks) return DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        return now.AddTicks((long)ticks);
    }
}
