namespace Tazmorin.Game.Core;

/// <summary>A saved amount of coins, cups, rubies and the like, which can be checked and spent.</summary>
/// <remarks>
/// The amount stays finite: a gain that would overflow stops at the largest finite value, and a
/// result that is not a number leaves the amount as it was, so a runaway multiplier can never
/// leave a currency that cannot be spent down or printed.
/// </remarks>
public class CurrencyDouble : Currency<double>
{
    public bool HasCount(double value) => value <= Value;

    public bool TrySpend(double value)
    {
        if (!(value <= Value)) return false;
        Value -= value;
        return true;
    }

    protected override double Normalize(double candidate) => candidate switch
    {
        double.PositiveInfinity => double.MaxValue,
        double.NegativeInfinity => double.MinValue,
        double.NaN => Value,
        _ => candidate,
    };
}
