using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Core;

/// <summary>The game's one text lookup: the translation of a key in the current language, else a default, else the key.</summary>
public static class TextsManagerStatic
{
    sealed class Table
    {
        public IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>();
    }

    /// <summary>Makes these the translations of the current language.</summary>
    public static void Use(IReadOnlyDictionary<string, string> texts) => Stage.Current.Statics.Get<Table>().Texts = texts;

    public static string ToText(string key, string? defaultValue = null)
    {
        if (string.IsNullOrEmpty(key)) return key;
        var texts = Stage.CurrentOrNone?.Statics.Get<Table>().Texts;
        if (texts != null && texts.TryGetValue(key, out var found)) return found;
        return defaultValue ?? key;
    }
}
