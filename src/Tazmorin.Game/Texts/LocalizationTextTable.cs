/*
 * Adapts the localization table to the game's interface: language and texts are read from it on
 * each call, so nothing is cached here, and its language change is passed on without the argument.
 */
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Texts;

/// <summary>The engine's localization table seen as the game's text table.</summary>
public sealed class LocalizationTextTable : ITextTable
{
    readonly Localization localization;

    public LocalizationTextTable(Localization localization)
    {
        this.localization = localization;
        localization.LanguageChanged += _ => LanguageChanged?.Invoke();
    }

    public string Language => localization.CurrentLanguageCode;

    public string? Get(string key) => localization.TryGetTranslation(key, out var text) ? text : null;

    public event Action? LanguageChanged;
}
