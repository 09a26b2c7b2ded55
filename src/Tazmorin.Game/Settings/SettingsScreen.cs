using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Settings;

/// <summary>The settings screen: the sound and vibration switches, the language, the terms and privacy pages, the social screen, and in a debug build the cheats.</summary>
public partial class SettingsScreen : UIScreenSimple
{
    public const string LanguageNameTerm = "LanguageName";

    public UIStatesBool? optionSounds;
    public UIStatesBool? optionVibration;
    /// <summary>The sound of the screen opening.</summary>
    public string? audioOpen = UiSounds.PopupOpen;
    public string linkTerms = "";
    public string linkPrivacyPolicy = "";
    /// <summary>The language in use, by its own name, on the language button.</summary>
    public Label? languageText;
    /// <summary>The cheats; made only in a debug build.</summary>
    public Node? debugPanel;

    /// <summary>The player's options: sounds, vibration and the chosen language, each a preference.</summary>
    public static GameBase.BaseSettings? Settings => GameBase.Instance?.Settings;

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    public override void Refresh()
    {
        if (Settings is not { } settings) return;
        optionSounds?.SetState(settings.soundsValue);
        optionVibration?.SetState(settings.vibrateValue);
        if (languageText != null) languageText.Text = CurrentLanguageName(settings);
    }

    public void OnSoundToggle()
    {
        if (Settings is not { } settings) return;
        settings.soundsValue = !settings.soundsValue;
        Refresh();
        GameManager.Instance?.OnSoundsSetup();
    }

    public void OnVibrationToggle()
    {
        if (Settings is not { } settings) return;
        settings.vibrateValue = !settings.vibrateValue;
        Refresh();
    }

    /// <summary>The list of languages, each by its own name; the one chosen is marked, and a pick switches the game to it.</summary>
    public void OnSelectLanguageButton()
    {
        if (!IsActive() || Settings is not { } settings) return;
        var chosen = settings.langValue;
        var variants = new List<SimpleItemData>();
        foreach (var lang in settings.GetAvailableLanguages())
        {
            var code = lang.Value;
            variants.Add(new SimpleItemData
            {
                Content = code.Length == 0 ? lang.Title : GetLanguageNameLocalized(lang.Title, code),
                Value = lang,
                IsActive = string.Equals(chosen, code, StringComparison.Ordinal),
                OnClick = _ => SetSelectedLanguage(code),
            });
        }
        Navigation?.Push<SelectPopupScreen, SelectPopupIntent>(new SelectPopupIntent(variants));
    }

    public void OnTermsButton() => OpenLink(linkTerms);

    public void OnPrivacyPolicyButton() => OpenLink(linkPrivacyPolicy);

    public void OnOpenFacebookButton()
    {
        if (IsActive()) Navigation?.Push<FacebookScreen>();
    }

    public void OnCloseButton()
    {
        if (IsActive()) Close();
    }

    public override void OnAndroidBack() => OnCloseButton();

    /// <summary>The chosen language by its own name; the device's default by its own title.</summary>
    static string CurrentLanguageName(GameBase.BaseSettings settings)
    {
        var chosen = settings.langValue;
        foreach (var lang in settings.GetAvailableLanguages())
            if (string.Equals(lang.Value, chosen, StringComparison.Ordinal))
                return chosen.Length == 0 ? lang.Title : GetLanguageNameLocalized(lang.Title, chosen);
        return GetLanguageNameLocalized(chosen, chosen);
    }
}
