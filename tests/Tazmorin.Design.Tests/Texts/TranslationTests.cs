/*
 * Holds the game's translation tables to the English one: the same keys, the same placeholders and
 * tags, no empty text and a glyph for each character shown. xUnit makes a new instance for each
 * case, so TextTables reads the tables afresh every time. The tests that run per language gather
 * their complaints as lines naming the language and key, and AssertNone then fails once with the
 * whole list.
 */
using System.Text;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design.Tests.Texts;

/// <summary>Every language of the game says everything English says, with the same placeholders and tags, in letters the game's fonts can draw.</summary>
public class TranslationTests
{
    public static TheoryData<string> Languages => [.. TextTables.Languages];

    public static TheoryData<string> Translations => [.. TextTables.Languages.Where(static c => c != Localization.English)];

    readonly TextTables tables = new();

    [Fact]
    public void TheTextsFolderHoldsExactlyTheLanguagesThePlayerCanPick()
    {
        // The comparison is by sequence, so Available must come in ordinal order too: de, en, es
        // and so on.
        Assert.Equal(TextTables.Languages.Order(StringComparer.Ordinal), tables.Available);
        foreach (var code in TextTables.Languages) Assert.NotEmpty(tables.Table(code));
        Assert.Empty(tables.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void HasExactlyTheKeysOfEnglish(string code)
    {
        var table = tables.Table(code);
        var problems = tables.English.Keys.Where(k => !table.ContainsKey(k)).Select(k => $"{code}: \"{k}\" is missing")
            .Concat(table.Keys.Where(k => !tables.English.ContainsKey(k)).Select(k => $"{code}: \"{k}\" is not a key of en.json"));
        AssertNone(problems);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void KeepsThePlaceholdersAndTagsOfEnglish(string code)
    {
        var problems = new List<string>();
        foreach (var (key, text) in tables.Table(code))
        {
            // A key that English lacks is already reported by HasExactlyTheKeysOfEnglish.
            if (!tables.English.TryGetValue(key, out var english)) continue;
            var want = TextMarks.Of(english);
            var have = TextMarks.Of(text);
            // Both lists are sorted, so a translation may reorder its marks: "{0} of %t" and "%t:
            // {0}" both give "%t", "{0}".
            if (want.SequenceEqual(have, StringComparer.Ordinal)) continue;
            var lost = Without(want, have);
            var added = Without(have, want);
            problems.Add($"{code}: \"{key}\"" + (lost.Count > 0 ? " lost " + string.Join(" ", lost) : "") + (added.Count > 0 ? " added " + string.Join(" ", added) : ""));
        }
        AssertNone(problems);
    }

    /// <summary>Pieces that a language may leave out: a plural ending where plurals take none.</summary>
    static readonly HashSet<string> MayBeEmpty = ["Time/multiple_postfix"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextIsEmpty(string code)
    {
        // Tags go first, so "<b> </b>" counts as empty.
        var problems = tables.Table(code).Where(p => !MayBeEmpty.Contains(p.Key) && TextMarks.Shown(p.Value).Trim().Length == 0).Select(p => $"{code}: \"{p.Key}\" is empty");
        AssertNone(problems);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLetterHasAGlyphInTheGamesFonts(string code)
    {
        using var fonts = new FontLibrary();
        // Checked ahead of the loop, so that a missing font gives one clear message instead of a
        // complaint for nearly every text.
        Assert.True(fonts.HasDisplayFace, $"the display face {FontLibrary.DisplayFamily} is not installed (tools/scripts/system-packages.sh installs the game's fonts)");
        var problems = new List<string>();
        foreach (var (key, text) in tables.Table(code))
        {
            var missing = new SortedSet<string>(StringComparer.Ordinal);
            // Runes keep a surrogate pair together as one character.
            foreach (var rune in TextMarks.Shown(text).EnumerateRunes())
            {
                if (Rune.IsControl(rune)) continue;
                var face = fonts.ForCharacter(rune.Value, FontLibrary.DisplayWeight);
                if (!IsGameFont(face.FamilyName) || !fonts.Has(face, rune.Value)) missing.Add($"'{rune}' (U+{rune.Value:X4})");
            }
            if (missing.Count > 0) problems.Add($"{code}: \"{key}\" has no glyph for {string.Join(", ", missing)}");
        }
        AssertNone(problems);
    }

    // The display face and the CJK face it falls back on; a face the system finds for anything else is not one the game ships with.
    static bool IsGameFont(string family) => family == FontLibrary.DisplayFamily || family.StartsWith("Noto Sans CJK", StringComparison.Ordinal);

    static List<string> Without(List<string> from, List<string> take)
    {
        // Remove takes out one occurrence a call, so counts matter: "%t %t" against "%t" leaves
        // one "%t".
        var rest = new List<string>(from);
        foreach (var t in take) rest.Remove(t);
        return rest;
    }

    static void AssertNone(IEnumerable<string> problems)
    {
        // The query is lazy; the list runs it once for both the count and the message.
        var list = problems.ToList();
        Assert.True(list.Count == 0, string.Join("\n", list));
    }
}
