using System.Text.RegularExpressions;
using Tazmorin.Engine.Scene;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Monkey;

/// <summary>Looks for a countdown on screen that has gone below zero, such as "-3m 20s".</summary>
public static partial class TimerCheck
{
    [GeneratedRegex(@"(?<![\w.])-\d+\s?[dhms](?![a-z])")]
    private static partial Regex NegativeTime();

    [GeneratedRegex(@"(?<![\w.])(\d+)\s?d(?![a-z])")]
    private static partial Regex Days();

    /// <summary>A countdown on screen of more days than any timer of the game runs, as after a clock set far forward and back.</summary>
    public static string? FindLongerThan(Stage stage, int days)
    {
        foreach (var seen in ScreenReader.Texts(stage))
            foreach (Match m in Days().Matches(seen.Text))
                if (int.TryParse(m.Groups[1].Value, out var shown) && shown > days) return $"{seen.Name} shows \"{seen.Text}\"";
        return null;
    }

    public static string? FindNegative(Stage stage)
    {
        foreach (var seen in ScreenReader.Texts(stage))
            if (NegativeTime().IsMatch(seen.Text)) return $"{seen.Name} shows \"{seen.Text}\"";
        return null;
    }
}
