/*
 * Checks how texts are looked up, how the language is chosen and how bad tables are reported.
 * WithTables writes JSON tables into a new temporary folder and makes a Localization over it with
 * a given system language. Dispose then removes the folders, as xunit makes a new instance of the
 * class for each test case.
 */
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Services;

public sealed class LocalizationTests : IDisposable
{
    readonly List<string> folders = [];

    public void Dispose()
    {
        foreach (var f in folders) Directory.Delete(f, true);
    }

    /// <summary>
    /// The files must be written before the Localization is made. Passing no log gives it a private
    /// one, so only tests that check errors need to supply theirs.
    /// </summary>
    Localization WithTables(string? system, MemoryLogSink? log = null, params (string Code, string Json)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("texts").FullName;
        folders.Add(folder);
        foreach (var (code, json) in files) File.WriteAllText(Path.Combine(folder, code + ".json"), json);
        return new Localization(folder, log ?? new MemoryLogSink(), system);
    }

    static readonly (string, string)[] Tables =
    [
        ("en", """{ "Texts/hello": "Hello", "Texts/only_en": "Only in English", "LanguageName": "English" }"""),
        ("de", """{ "Texts/hello": "Hallo", "LanguageName": "Deutsch" }"""),
    ];

    [Fact]
    public void ATextFallsBackToEnglishThenToItsKey()
    {
        var texts = WithTables("de-DE", null, Tables);
        Assert.Equal("de", texts.CurrentLanguageCode);
        Assert.Equal("Hallo", texts.Translate("Texts/hello"));
        Assert.Equal("Only in English", texts.Translate("Texts/only_en"));
        Assert.Equal("Texts/nowhere", texts.Translate("Texts/nowhere"));
        Assert.False(texts.TryGetTranslation("Texts/nowhere", out _));
        // The key is reported because English has it and German does not, although Translate still
        // found a text for it.
        Assert.Equal(["Texts/only_en"], texts.MissingKeys("de"));
    }

    /// <summary>
    /// The region is cut from the system's code before a table is sought. zh-CN is still reported
    /// as zh but, having no table, leaves English current; an empty system language counts as en.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "de")]
    [InlineData("en-GB", "en", "en")]
    [InlineData("zh-CN", "en", "zh")]
    [InlineData("", "en", "en")]
    public void TheSystemsLanguageIsTakenWhenThereIsATableForIt(string system, string current, string systemCode)
    {
        var texts = WithTables(system, null, Tables);
        Assert.Equal(current, texts.CurrentLanguageCode);
        Assert.Equal(systemCode, texts.SystemLanguageCode);
        // The codes come back in alphabetical order, although the English table was written first.
        Assert.Equal(["de", "en"], texts.AvailableLanguages);
    }

    [Fact]
    public void ChangingTheLanguageTellsItsListenersOnce()
    {
        var texts = WithTables("en", null, Tables);
        var heard = new List<string>();
        texts.LanguageChanged += heard.Add;
        texts.CurrentLanguageCode = "de";
        // Setting the same code again is not announced. A code without a table, xx, is accepted
        // and announced, and its texts then come from English.
        texts.CurrentLanguageCode = "de";
        texts.CurrentLanguageCode = "xx";
        Assert.Equal(["de", "xx"], heard);
        Assert.Equal("Hello", texts.Translate("Texts/hello"));
    }

    [Fact]
    public void ALanguageIsFoundByItsEnglishName()
    {
        var texts = WithTables("en", null, Tables);
        // The current language is en, so the German table is reached only through the name given
        // in the call.
        Assert.True(texts.TryGetTranslation("LanguageName", "German", out var name));
        Assert.Equal("Deutsch", name);
    }

    [Theory]
    [InlineData("""{ "Texts/hello": 3 }""", "texts/ru.json: \"Texts/hello\"")]
    [InlineData("""{ "Texts/hello": "a", "Texts/hello": "b" }""", "texts/ru.json: \"Texts/hello\": the key is given twice")]
    [InlineData("""{ "Texts/hello": "a" """, "texts/ru.json")]
    [InlineData("""[ "a" ]""", "texts/ru.json: the file must hold one object")]
    public void AFaultyTableIsLoggedWithItsFileAndPlaceAndEnglishShows(string json, string message)
    {
        var log = new MemoryLogSink();
        var texts = WithTables("ru", log, [.. Tables, ("ru", json)]);
        Assert.Equal("Hello", texts.Translate("Texts/hello"));
        // The second lookup shows that a faulty table is logged once and not at each use, since
        // Assert.Single below allows one error.
        Assert.Equal("Hello", texts.Translate("Texts/hello"));
        // The expected text says texts/ru.json although the temporary folder has a longer random
        // name, so the message does not depend on where the tables lie.
        Assert.Contains(message, Assert.Single(log.Errors));
    }
}
