using System.Globalization;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Text helpers shared by the effects' descriptions and developer texts.</summary>
public static class EffectTexts
{
    public const string DebugOpen = "\n\n(Debug: ";
    public const string DebugClose = ")";

    /// <summary>Levels the developer text lists.</summary>
    public const int DebugLevels = 6;

    /// <summary>The localized text of the key with one mark replaced.</summary>
    public static string Localized(string key, string mark, string value) => TextsManagerStatic.ToText(key).Replace(mark, value, StringComparison.Ordinal);

    public static string Plain(float value) => value.ToString(CultureInfo.CurrentCulture);

    public static string Plain(double value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>The shown value at levels 1 to the count, joined between the developer text's brackets.</summary>
    public static string DebugList(IEffectParams item, Func<IEffectParams, string> shown, int levels = DebugLevels, string open = DebugOpen) =>
        open + string.Join(", ", Enumerable.Range(1, levels).Select(level => shown(EffectStatic.OverideLevel(item, level)))) + DebugClose;
}
