using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Settings;

// The interface language and the two web pages.
public partial class SettingsScreen
{
    /// <summary>Moves the game to English when the language in force is not one the player could choose.</summary>
    public static void CheckToSupportLanguage()
    {
        var code = Localization.Current.CurrentLanguageCode;
        if (string.IsNullOrEmpty(code)) return;
        var offered = Settings?.GetAvailableLanguages() ?? [];
        if (Array.Exists(offered, lang => string.Equals(lang.Value, code, StringComparison.OrdinalIgnoreCase))) return;
        Log.Info("NOT SUPPORT CURRENT LANGUAGE! Changing to English language.");
        SetSelectedLanguage(Localization.English);
    }

    /// <summary>Keeps the code as the player's choice and switches the texts to it; the empty code stands for the device's own language.</summary>
    /// <remarks>Whatever is on screen is written again in the new language at once.</remarks>
    public static void SetSelectedLanguage(string code)
    {
        code ??= "";
        if (Settings is { } settings) settings.langValue = code;
        var localization = Localization.Current;
        var shown = localization.CurrentLanguageCode;
        var target = code.Length == 0 ? localization.DefaultLanguageCode : code;
        localization.CurrentLanguageCode = target;
        if (string.Equals(shown, target, StringComparison.Ordinal)) return;
        if (SimpleNavigation.Instance is not { } navigation) return;
        ScreenRetranslator.Retranslate(navigation.content ?? navigation.Node, shown, target);
        foreach (var screen in navigation.navigationStack)
            if (screen is UIViewBase view && view.Exists()) view.Refresh();
    }

    /// <summary>The name of a language in that language itself: the chooser lists every language so that its speakers can find it.</summary>
    /// <param name="name">The language's English name, used when the code is not one of those offered.</param>
    public static string GetLanguageNameLocalized(string name, string? code)
    {
        if (code != null && Array.Find(Settings?.GetAvailableLanguages() ?? [], lang => lang.Value == code) is { } offered) name = offered.Title;
        var localization = Localization.Current;
        if (code is { Length: > 0 } && localization.Table(code).TryGetValue(LanguageNameTerm, out var own)) return own;
        return localization.TryGetTranslation(LanguageNameTerm, name, out var text) ? text : name;
    }

    /// <summary>Opens a web page through the game's link opener, which takes only plain web addresses; nothing for an empty one.</summary>
    public static void OpenLink(string? address)
    {
        if (string.IsNullOrEmpty(address)) return;
        WebAddress.Open(Stage.Current, address);
    }
}
