using System.Globalization;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Text helpers shared by the effects' descriptions and developer texts.</summary>
public static class EffectTexts
{
    public const string DebugOpen = "\n\n(Debug: ";
    public const string DebugClose = ")";

    /// <summary>The developer text of an effect whose numbers do not change with the level.</summary>
    public const string NoDebugInfo = "no debug info";

    /// <summary>Multiplier cards round their value to this step.</summary>
    public const float MultiplierStep = 0.25f;

    /// <summary>Levels the developer text lists.</summary>
    public const int DebugLevels = 6;

    /// <summary>The localized text of the key with one mark replaced.</summary>
    public static string Localized(string key, string mark, string value) => TextsManagerStatic.ToText(key).Replace(mark, value, StringComparison.Ordinal);

    /// <summary>The card value raised to the level, rounded to <see cref="MultiplierStep"/>: what a multiplier card gives and shows.</summary>
    public static float LevelMultiplier(float value, int level) => UtilsHelper.PrettyRound(MathF.Pow(value, level), MultiplierStep);

    public static string Plain(float value) => value.ToString(CultureInfo.CurrentCulture);

    public static string Plain(double value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>The shown value at levels 1 to the count, joined between the developer text's brackets.</summary>
    public static string DebugList(IEffectParams item, Func<IEffectParams, string> shown, int levels = DebugLevels, string open = DebugOpen) =>
        open + string.Join(", ", Enumerable.Range(1, levels).Select(level => shown(EffectStatic.OverideLevel(item, level)))) + DebugClose;
}
