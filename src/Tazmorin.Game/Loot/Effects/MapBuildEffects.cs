using Tazmorin.Game.Map;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>What the map-building effects share: the theme they name and its title.</summary>
public static class MapBuildEffects
{
    /// <summary>The text key prefix of a building theme's title.</summary>
    public const string ThemeTitlePrefix = "Names/Building/";

    /// <summary>The map save of the active island, changed in memory; the caller writes it.</summary>
    public static MapSaves.IslandData Island => MapSaves.Record.GetIsland();

    /// <summary>The localized title of the theme; empty when no theme has the key.</summary>
    public static string ThemeTitle(string? key) =>
        key != null && MapContent.Current.FindBuildingTheme(key) != null ? TextsManagerStatic.ToText(ThemeTitlePrefix + key, key) : "";

    /// <summary>The localized text of the key with the bonus for "%b" and the theme's title for "%t".</summary>
    public static string ThemeBonusText(string textKey, string? theme, float bonus) =>
        EffectTexts.Localized(textKey, "%b", Helpers.ToBonusText(bonus)).Replace("%t", ThemeTitle(theme), StringComparison.Ordinal);
}
