using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Longest wait for the remote values read at start, in later play sessions.</summary>
    public const float ConfigReadyWaitSeconds = 1;
    /// <summary>Longest wait for freshly fetched remote values, in the first play session.</summary>
    public const float ConfigActualWaitSeconds = 5;
    public const int TargetFrameRate = 60;
    /// <summary>Volume of the effects while the sound option is on, and while it is off, in decibels.</summary>
    public const float SoundOnDb = 0;
    public const float SoundOffDb = Decibels.Silence;
    /// <summary>Pause before the save-error popup, so that it comes after the frame that failed.</summary>
    const int SaveErrorPopupDelayMs = 200;
    public const string SaveErrorTitleKey = "Error";
    public const string SaveErrorMessage = "Problems with saving data, some progress may be lost. \n\nProbable Cause: The drive of your device is full.";

    bool savesErrorFlag;
    Localization? languageSource;
    bool savesErrorSubscribed;

    /// <summary>True once the start-up has opened the map; the game is then playable.</summary>
    public bool IsGameStarted { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (GameBase.Instance != this) return;
        OnSoundsSetup();
        OnLanguageSetup();
        OnOtherSetup();
        StartUp().Forget();
    }

    /// <summary>Waits behind a full blocker for the remote values (fresh ones in the first session), then opens the global map.</summary>
    async Task StartUp()
    {
        var navigation = SimpleNavigation.Instance;
        using (navigation?.Push<BlockerScreen, BlockerIntent>(new BlockerIntent { State = BlockerScreen.TypeState.Full }))
        {
            if (SessionIndex > 1) await BaseRemoteServicesManager.WaitConfigReady(ConfigReadyWaitSeconds);
            else await BaseRemoteServicesManager.WaitConfigActual(ConfigActualWaitSeconds);
        }
        if (!this.Exists()) return;
        navigation?.Push<MapStrategyScreen, MapStrategyItem>(new MapStrategyItem());
        IsGameStarted = true;
    }

    /// <summary>Sets the effects volume from the sound option; called at start and whenever the option changes.</summary>
    public void OnSoundsSetup()
    {
        audioMixer?.SetFloat(soundEffectsVolume, Settings.soundsValue ? SoundOnDb : SoundOffDb);
    }

    void OnLanguageSetup()
    {
        languageSource = Localization.Of(Stage!);
        languageSource.LanguageChanged += OnChangeLanguage;
        if (Settings.langValue.Length > 0) languageSource.CurrentLanguageCode = Settings.langValue;
        // The language chosen before this subscription (the system's) gets its time units too.
        Helpers.OnLanguageChanged();
    }

    void OnChangeLanguage(string code) => Helpers.OnLanguageChanged();

    void OnOtherSetup()
    {
        if (Stage!.Services.Find<IApplication>() is { } application) application.TargetFrameRate = TargetFrameRate;
        GameSaves.OnSavingError += OnSavesError;
        savesErrorSubscribed = true;
    }

    void UnsubscribeSetup()
    {
        if (languageSource != null) languageSource.LanguageChanged -= OnChangeLanguage;
        languageSource = null;
        if (savesErrorSubscribed && Stage != null)
        {
            using (Stage.Enter()) GameSaves.OnSavingError -= OnSavesError;
        }
        savesErrorSubscribed = false;
    }

    void OnSavesError() => ShowSavesError().Forget();

    /// <summary>Tells the player once per run that the game could not be saved.</summary>
    async Task ShowSavesError()
    {
        if (savesErrorFlag) return;
        savesErrorFlag = true;
        await Waits.Delay(SaveErrorPopupDelayMs);
        SimpleNavigation.Instance?.Push<PopupScreen, PopupContent>(new PopupContent(SaveErrorMessage, TextsManagerStatic.ToText(SaveErrorTitleKey)));
    }
}
