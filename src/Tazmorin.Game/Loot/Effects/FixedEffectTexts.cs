using System.Globalization;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>
/// Effect descriptions whose wording was first written in a single language. Players read them in their own language
/// from the texts table; the first wording stands in wherever a table lacks the key.
/// </summary>
public static class FixedEffectTexts
{
    public static string Format(string key, string firstWording, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, TextsManagerStatic.ToText(key, firstWording), values);
}
