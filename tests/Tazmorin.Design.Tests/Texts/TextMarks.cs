using System.Text.RegularExpressions;

namespace Tazmorin.Design.Tests.Texts;

/// <summary>What a text carries besides its words: the placeholders the game fills in and the rich-text tags the labels read.</summary>
static partial class TextMarks
{
    /// <summary>"%t", "%val", "%cup" and the like, and "{0}" with or without a format.</summary>
    [GeneratedRegex(@"%[A-Za-z]+|\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>The tags a label understands, opening or closing; anything else between angle brackets is shown as text.</summary>
    [GeneratedRegex(@"</?\s*(?:#[0-9A-Fa-f]{3,8}|(?:size|color|link|cspace|nobr|br|b|i|u)\b[^<>]*)>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();

    /// <summary>The placeholders and tags of a text, sorted, each as often as it appears.</summary>
    public static List<string> Of(string text)
    {
        var marks = new List<string>();
        foreach (Match m in Placeholder().Matches(text)) marks.Add(m.Value);
        foreach (Match m in Tag().Matches(text)) marks.Add(m.Value);
        marks.Sort(StringComparer.Ordinal);
        return marks;
    }

    /// <summary>The text as the player sees it before the placeholders are filled: the tags taken out.</summary>
    public static string Shown(string text) => Tag().Replace(text, "");
}
