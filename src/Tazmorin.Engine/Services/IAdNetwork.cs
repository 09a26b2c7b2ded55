namespace Tazmorin.Engine.Services;

/// <summary>
/// The advertising network the game's ad provider talks to, by ad unit. Loads and shows answer later through the events,
/// always on the stage's thread; an answer may also never come.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network has started (or failed to).</summary>
    event Action<AdNetworkStatus>? Initialised;

    /// <summary>An advertisement of the unit is loaded and may be shown.</summary>
    event Action<AdFormat, string>? Loaded;

    event Action<AdFormat, string, AdLoadError>? LoadFailed;

    /// <summary>The player has earned the reward of the rewarded unit's advertisement on screen.</summary>
    event Action<string>? RewardReceived;

    /// <summary>A full-screen advertisement of the unit has left the screen, watched or not.</summary>
    event Action<AdFormat, string>? Hidden;

    event Action<string>? BannerClicked;

    /// <summary>The height of the banner strip, in interface pixels.</summary>
    float BannerHeight { get; }

    /// <summary>The player's consent to personalised advertising, and the wish that their data is not sold.</summary>
    void SetPrivacy(bool userConsent, bool doNotSell);

    void Initialise(string sdkKey);

    /// <summary>Starts loading an advertisement of the unit; <see cref="Loaded"/> or <see cref="LoadFailed"/> follows.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows the loaded full-screen advertisement of the unit; <see cref="Hidden"/> follows when it leaves the screen.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Creates the banner of the unit at the bottom centre of the screen, with a see-through background, and starts loading it.</summary>
    void CreateBanner(string unitId);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
