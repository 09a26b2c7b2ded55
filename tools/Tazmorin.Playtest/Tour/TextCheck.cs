using System.Text.RegularExpressions;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Playtest.Tour;

/// <summary>Reads every visible text of a picture for what a player should never see: text outside its box, missing glyphs, raw keys and untranslated texts.</summary>
public sealed partial class TextCheck
{
    /// <summary>How much of a text a report line quotes.</summary>
    const int QuoteLength = 48;

    readonly IReadOnlyDictionary<string, string> english;
    readonly IReadOnlyDictionary<string, string> chosen;
    readonly Dictionary<string, string> untranslated = new(StringComparer.Ordinal);

    /// <summary>A check for the language of that code, against the game's English table.</summary>
    public TextCheck(Localization texts, string language)
    {
        Language = language;
        english = texts.Table(Localization.English);
        chosen = texts.Table(language);
        if (language == Localization.English) return;
        foreach (var key in texts.MissingKeys(language))
            if (english.TryGetValue(key, out var text) && text.Trim().Length > 0) untranslated.TryAdd(ScreenReader.Plain(text).Trim(), key);
    }

    public string Language { get; }

    /// <summary>Keys of the English table that the chosen language has no text for.</summary>
    public IEnumerable<string> MissingKeys => english.Keys.Where(k => !chosen.ContainsKey(k)).Order(StringComparer.Ordinal);

    // A key as the game writes them: a capitalised word, then one or more slash-separated parts, and no spaces.
    [GeneratedRegex(@"^[A-Z][A-Za-z0-9_]*(/[A-Za-z0-9_.\-]+)+$")]
    private static partial Regex KeyShape();

    /// <summary>The findings over the visible labels under the node.</summary>
    public IEnumerable<ReportLine> Check(Node root, string screen)
    {
        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || !label.Node.ActiveInHierarchy) continue;
            var text = ScreenReader.Plain(label.Text).Trim();
            if (text.Length == 0) continue;
            var where = $"{label.Node.Name} \"{Quote(text)}\"";
            if (label.IsOverflowing || label.IsCut) yield return new ReportLine(ReportLevel.Error, screen, $"overflow: {where} does not fit its box");
            if (label.MissingGlyphs > 0) yield return new ReportLine(ReportLevel.Error, screen, $"missing glyphs: {where} has {label.MissingGlyphs} without a font");
            if (english.TryGetValue(text, out var own) && ScreenReader.Plain(own).Trim() != text) yield return new ReportLine(ReportLevel.Error, screen, $"raw key: {where} shows the key instead of its text");
            else if (KeyShape().IsMatch(text)) yield return new ReportLine(ReportLevel.Error, screen, $"raw key: {where} looks like a key that no table has");
            else if (untranslated.TryGetValue(text, out var key)) yield return new ReportLine(ReportLevel.Warning, screen, $"untranslated: {where} is English; {Language} has no \"{key}\"");
        }
    }

    static string Quote(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= QuoteLength ? line : line[..(QuoteLength - 3)] + "...";
    }
}
