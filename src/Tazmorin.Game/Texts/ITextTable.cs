namespace Tazmorin.Game.Texts;

/// <summary>The translations of the current language: a text by localization key, and word when the language changes.</summary>
public interface ITextTable
{
    /// <summary>The code of the language in use.</summary>
    string Language { get; }

    /// <summary>The translation of the key in the current language; none when it has none.</summary>
    string? Get(string key);

    event Action? LanguageChanged;
}
