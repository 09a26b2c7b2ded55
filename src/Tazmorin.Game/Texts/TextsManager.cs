using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Texts;

/// <summary>The text lookup of the game: a localization key's translation in the current language, else the given default, else the key.</summary>
public sealed class TextsManager : SceneSingleton<TextsManager>
{
    /// <summary>Designer lists of named texts; they take no part in the texts shown.</summary>
    public TextsConfig[] Texts = [];

    Dictionary<string, string>? dictionary;

    /// <summary>The names and values of all <see cref="Texts"/>, built on first use; a repeated name is logged and its first value kept.</summary>
    public IReadOnlyDictionary<string, string> Dicrionary => dictionary ??= Build(Texts);

    public string GetText(string key, string? defaultValue = null) => Lookup(key, defaultValue);

    /// <summary>The lookup itself, which needs no scene component.</summary>
    public static string Lookup(string key, string? defaultValue)
    {
        if (string.IsNullOrEmpty(key)) return key;
        var translated = TextTables.Current?.Get(key);
        if (translated != null) return translated;
        return defaultValue ?? key;
    }

    static Dictionary<string, string> Build(TextsConfig[] configs)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var config in configs)
            foreach (var pair in config.Values)
            {
                if (string.IsNullOrEmpty(pair.Name)) continue;
                if (!map.TryAdd(pair.Name, pair.Value)) Log.Error($"Texts: the name '{pair.Name}' is given twice");
            }
        return map;
    }
}
