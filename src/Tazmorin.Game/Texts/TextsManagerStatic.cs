namespace Tazmorin.Game.Texts;

/// <summary>The one text lookup of the game, for every player text ("Texts/", "Dialog/", "Popup/", "Shop/", "Time/" keys).</summary>
public static class TextsManagerStatic
{
    /// <summary>The key's translation in the current language, else <paramref name="defaultValue"/> when given, else the key itself.</summary>
    public static string ToText(string key, string? defaultValue = null) =>
        TextsManager.Instance is { } manager ? manager.GetText(key, defaultValue) : TextsManager.Lookup(key, defaultValue);
}
