using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;

namespace Tazmorin.Game.Settings;

/// <summary>Writes the texts on screen again in a new language, so that a change of language shows at once and not only on screens opened later.</summary>
/// <remarks>
/// Templates set their labels from the translations when they are built, and forget the key. A label whose whole text is the
/// translation of a key in the language shown before (or its English, where that language had none) is given the same key's text
/// in the new language; texts made up from numbers and names are left to the screens' own redraws.
/// </remarks>
public static class ScreenRetranslator
{
    /// <summary>Rewrites the labels under the root; answers how many changed.</summary>
    public static int Retranslate(Node root, string fromCode, string toCode)
    {
        var localization = Localization.Current;
        var keys = KeysByText(localization, fromCode);
        var changed = 0;
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            var text = label.Text;
            if (string.IsNullOrEmpty(text) || !keys.TryGetValue(text, out var key)) continue;
            if (!localization.TryGetTranslation(key, toCode, out var translated) || translated == text) continue;
            label.Text = translated;
            changed++;
        }
        return changed;
    }

    // The texts as they were shown: the old language's own, over the English that stood in for its gaps. The first key of a text wins.
    static Dictionary<string, string> KeysByText(Localization localization, string fromCode)
    {
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!string.Equals(fromCode, Localization.English, StringComparison.OrdinalIgnoreCase))
            foreach (var (key, text) in localization.Table(fromCode).OrderBy(static p => p.Key, StringComparer.Ordinal))
                keys.TryAdd(text, key);
        foreach (var (key, text) in localization.Table(Localization.English).OrderBy(static p => p.Key, StringComparer.Ordinal))
            if (!localization.Table(fromCode).ContainsKey(key) || string.Equals(fromCode, Localization.English, StringComparison.OrdinalIgnoreCase))
                keys.TryAdd(text, key);
        return keys;
    }
}
