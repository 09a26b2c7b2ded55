using Tazmorin.Engine.Services;
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Game.Settings;

/// <summary>The settings screen: sounds, vibration, language and the links.</summary>
public partial class SettingsScreen
{
    /// <summary>Moves the game to English when the language in force has no table among the languages offered.</summary>
    public static void CheckToSupportLanguage()
    {
        var localization = Localization.Current;
        var code = localization.CurrentLanguageCode;
        if (string.IsNullOrEmpty(code)) return;
        var offered = GameBase.Instance?.Settings.GetAvailableLanguages() ?? [];
        if (Array.Exists(offered, lang => string.Equals(lang.Value, code, StringComparison.OrdinalIgnoreCase))) return;
        Log.Info("NOT SUPPORT CURRENT LANGUAGE! Changing to English language.");
        if (GameBase.Instance is { } root) root.Settings.langValue = Localization.English;
        localization.CurrentLanguageCode = Localization.English;
    }
}
