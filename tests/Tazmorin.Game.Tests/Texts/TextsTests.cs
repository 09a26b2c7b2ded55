/*
 * Checks how TextsManagerStatic.ToText picks what to show, once with a one-entry table and once
 * with none. ToText takes no table argument, so each test builds its own stage and enters it
 * before the call.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Tests.Texts;

public class TextsTests
{
    sealed class Table(Dictionary<string, string> texts) : ITextTable
    {
        public string Language => "en";
        public string? Get(string key) => texts.GetValueOrDefault(key);
        public event Action? LanguageChanged { add { } remove { } }
    }

    /// <summary>
    /// A translation beats a default, as the second row shows. Only a null default falls through to
    /// the key: an empty one is shown as empty. An empty key gives an empty text even when a
    /// default is passed.
    /// </summary>
    [Theory]
    [InlineData("Texts/want_to_quit", null, "Do you want to quit?")]
    [InlineData("Texts/want_to_quit", "Quit?", "Do you want to quit?")]
    [InlineData("Texts/untranslated", null, "Texts/untranslated")]
    [InlineData("Texts/untranslated", "", "")]
    [InlineData("Texts/untranslated", "Fallback", "Fallback")]
    [InlineData("", "Fallback", "")]
    public void AKeyGivesItsTranslationElseTheDefaultElseItself(string key, string? defaultValue, string shown)
    {
        var services = new ServiceRegistry().Set<ITextTable>(new Table(new() { ["Texts/want_to_quit"] = "Do you want to quit?" }));
        using var stage = new Stage(new StageOptions { Log = new MemoryLogSink(), Services = services });
        using (stage.Enter()) Assert.Equal(shown, TextsManagerStatic.ToText(key, defaultValue));
    }

    [Fact]
    public void WithoutATableEveryKeyShowsItsDefaultOrItself()
    {
        using var stage = new Stage(new StageOptions { Log = new MemoryLogSink() });
        using (stage.Enter()) Assert.Equal(("Popup/Loading", "Loading"), (TextsManagerStatic.ToText("Popup/Loading"), TextsManagerStatic.ToText("Popup/Loading", "Loading")));
    }
}
