/*
 * Holds one event value in the field its kind selects; the Of overloads fill that field and blank
 * the others, and ToString prints it by kind.
 */
using System.Globalization;

namespace Tazmorin.Engine.Services;

/// <summary>One named parameter of an analytics event: a whole number, a real number or a text.</summary>
public readonly record struct AnalyticsParameter(string Name, AnalyticsValueKind Kind, long Integer, double Real, string Text)
{
    /// <summary>
    /// An int argument widens to long and lands here, so 3 becomes Integer but 3.0 Real.
    /// </summary>
    public static AnalyticsParameter Of(string name, long value) => new(name, AnalyticsValueKind.Integer, value, 0, "");
    public static AnalyticsParameter Of(string name, double value) => new(name, AnalyticsValueKind.Real, 0, value, "");
    public static AnalyticsParameter Of(string name, string value) => new(name, AnalyticsValueKind.Text, 0, 0, value);

    /// <summary>
    /// Invariant culture keeps 1.5 as 1.5 where the locale writes 1,5.
    /// </summary>
    public override string ToString() => Kind switch
    {
        AnalyticsValueKind.Integer => $"{Name}={Integer.ToString(CultureInfo.InvariantCulture)}",
        AnalyticsValueKind.Real => $"{Name}={Real.ToString("R", CultureInfo.InvariantCulture)}",
        _ => $"{Name}=\"{Text}\"",
    };
}
