/*
 * Connects the ad manager's calls to the stage's ad network, whose answers arrive as events.
 * Initialization finds the network, subscribes, passes consent and starts it; once it reports that
 * it has started, both full-screen kinds are preloaded. A load or a showing creates a signal,
 * calls the network and awaits that signal, which OnLoaded, OnLoadFailed or OnHidden completes.
 * Each showing loads first if needed and begins the next preload when it ends. The banner instead
 * follows a three-state value that is copied to the ad manager, where other components listen.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Consent;
using Tazmorin.Platform.UI.Observables;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Ads;

/// <summary>
/// The provider over the stage's ad network: it loads each kind of ad ahead, turns the network's answers into awaited results,
/// passes the player's consent on, and keeps the banner's state.
/// </summary>
/// <remarks>At most one load of a kind runs at a time; everyone who wants that kind loaded awaits the same load.</remarks>
public sealed partial class MediationAdProvider : Component, IAdProvider
{
    /// <summary>The level of the messages worth a line in the log: a banner that could not load.</summary>
    public const int WarningLevel = 2;

    public Settings settings = new();
    /// <summary>Kept from the designer's settings; readiness always asks the network.</summary>
    public bool readyOnlyWhenLoaded;
    /// <summary>Messages below this level are not logged.</summary>
    public int logLevel = 1;

    /// <summary>
    /// Each load or showing gets a fresh signal, because a completed one cannot be awaited again.
    /// The loading signals only wake the waiters: their true or false is not read.
    /// </summary>
    TaskCompletionSource<bool>? rewardedLoadingTCS, rewardedShowingTCS;
    bool rewardedIsLoading;
    /// <summary>
    /// Set by the reward event and read when the ad is hidden, so a reward counts only if it is
    /// reported before the hiding.
    /// </summary>
    bool rewardedSuccess;
    bool interstitialIsLoading;
    TaskCompletionSource<bool>? interstitialShowingTCS, interstitialLoadingTCS;
    /// <summary>A banner has loaded and can be shown at once.</summary>
    bool bannerIsLoading;

    public ValueObserved<BoolWithProccess> bannerShowed = new(BoolWithProccess.OFF);

    /// <summary>
    /// Null until Initialization finds a network; while it is null nothing is ready, and showing an
    /// ad reports failure.
    /// </summary>
    IAdNetwork? network;

    /// <summary>The ad units in use.</summary>
    PlatformIDs Ids => settings.platformAndroid;

    bool HasBanner => !string.IsNullOrWhiteSpace(Ids.bannerUnitId);

    public void Initialization()
    {
        // A second call would subscribe every handler twice. When no network was found the field
        // stays null, so a later call searches again.
        if (network != null) return;
        network = Stage!.Services.Find<IAdNetwork>();
        if (network == null)
        {
            Engine.Services.Log.Warning("No ad network was given to the game: it runs without ads.");
            return;
        }
        // Subscribed before Initialise so that the start report cannot be missed, even if it is
        // raised inside that call.
        network.Initialised += OnInitialised;
        // Consent has to reach the network before Initialise starts it.
        SetupPrivacy();
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.RewardReceived += OnRewardReceived;
        network.Hidden += OnHidden;
        network.BannerClicked += OnBannerAdClickedEvent;
        network.Initialise(settings.sdkKey);
        InitializeBannerAds();
    }

    protected override void OnDestroyed()
    {
        // Without a network nothing was subscribed, so there is nothing to undo.
        if (network == null) return;
        network.Initialised -= OnInitialised;
        network.Loaded -= OnLoaded;
        network.LoadFailed -= OnLoadFailed;
        network.RewardReceived -= OnRewardReceived;
        network.Hidden -= OnHidden;
        network.BannerClicked -= OnBannerAdClickedEvent;
    }

    void OnInitialised(AdNetworkStatus status)
    {
        Log($"Ad network started: success {status.Success}, test mode {status.TestMode}, country {status.CountryCode}");
        PreloadRewarded().Forget();
        PreloadInterstitial().Forget();
    }

    void SetupPrivacy()
    {
        var consent = ConsentScreen.HasConsent;
        // One answer drives both flags: consent given sends true and false, consent refused sends
        // false and true.
        network!.SetPrivacy(userConsent: consent, doNotSell: !consent);
    }

    void InitializeBannerAds()
    {
        if (!HasBanner) return;
        // Attached before the banner is created, so no state change is lost. The manager is looked
        // up at each change, and the change is dropped when there is none.
        bannerShowed.OnChange += static state =>
        {
            if (BaseAdManager.Instance is { } manager) manager.bannerShowed.Value = state;
        };
        network!.CreateBanner(Ids.bannerUnitId);
    }

    public bool IsRewardedAdReady()
    {
        var ready = IsRewardedAdReadyInternal();
        // Asking also starts a load when nothing is ready or loading. The ad manager's repeated
        // polling therefore retries a failed load as well as waiting for it.
        if (!ready && !rewardedIsLoading && network != null) PreloadRewarded().Forget();
        return ready;
    }

    public bool IsInterstitialAdReady()
    {
        var ready = IsInterstitialAdReadyInternal();
        if (!ready && !interstitialIsLoading && network != null) PreloadInterstitial().Forget();
        return ready;
    }

    bool IsRewardedAdReadyInternal() => network?.IsReady(AdFormat.Rewarded, Ids.rewardedUnitId) == true;

    bool IsInterstitialAdReadyInternal() => network?.IsReady(AdFormat.Interstitial, Ids.interstitialUnitId) == true;

    async Task<bool> PreloadRewarded()
    {
        if (network == null) return false;
        // A second caller joins the running load instead of starting another; the signal exists
        // whenever the flag is set.
        if (rewardedIsLoading) await rewardedLoadingTCS!.Task;
        else if (!IsRewardedAdReadyInternal())
        {
            rewardedIsLoading = true;
            // The signal must exist before Load is called, since an answer raised inside that call
            // would otherwise complete the previous signal and leave this wait hanging.
            rewardedLoadingTCS = NewSignal();
            network.Load(AdFormat.Rewarded, Ids.rewardedUnitId);
            await rewardedLoadingTCS.Task;
            rewardedIsLoading = false;
        }
        // Readiness is asked again after the wait, so a failed load gives false here without an
        // exception.
        return IsRewardedAdReadyInternal();
    }

    async Task<bool> PreloadInterstitial()
    {
        if (network == null) return false;
        if (interstitialIsLoading) await interstitialLoadingTCS!.Task;
        else if (!IsInterstitialAdReadyInternal())
        {
            interstitialIsLoading = true;
            interstitialLoadingTCS = NewSignal();
            network.Load(AdFormat.Interstitial, Ids.interstitialUnitId);
            await interstitialLoadingTCS.Task;
            interstitialIsLoading = false;
        }
        return IsInterstitialAdReadyInternal();
    }

    public async Task ShowRewardedAd(Action<BaseAdManager.RewardedResult>? action)
    {
        if (!await PreloadRewarded())
        {
            Log("Rewarded ad: none could be loaded");
            action?.Invoke(BaseAdManager.RewardedResult.FAIL);
            return;
        }
        // Cleared before each showing, otherwise the reward of the previous ad would turn an early
        // close into SUCCESS.
        rewardedSuccess = false;
        rewardedShowingTCS = NewSignal();
        network!.Show(AdFormat.Rewarded, Ids.rewardedUnitId);
        var earned = await rewardedShowingTCS.Task;
        action?.Invoke(earned ? BaseAdManager.RewardedResult.SUCCESS : BaseAdManager.RewardedResult.SKIP);
        Log("Rewarded ad: " + (earned ? "watched" : "closed early"));
        // Not awaited, so the caller's task ends while the next ad loads in the background.
        PreloadRewarded().Forget();
    }

    public async Task ShowInterstitialAd(Action<bool>? action)
    {
        if (!await PreloadInterstitial())
        {
            Log("Interstitial: none could be loaded");
            action?.Invoke(false);
            return;
        }
        interstitialShowingTCS = NewSignal();
        network!.Show(AdFormat.Interstitial, Ids.interstitialUnitId);
        await interstitialShowingTCS.Task;
        // An interstitial has nothing to earn, so being hidden after a showing always counts as
        // shown.
        action?.Invoke(true);
        Log("Interstitial: shown");
        PreloadInterstitial().Forget();
    }

    public void ShowBanner(bool show)
    {
        // PROCCESS counts as shown: a repeated show request is skipped while the banner is still
        // loading, yet a hide request goes through and cancels the wait.
        if (show == (bannerShowed.Value != BoolWithProccess.OFF))
        {
            Log($"Banner: already {(show ? "shown" : "hidden")}, skipped");
            return;
        }
        if (network == null || !HasBanner) return;
        if (show)
        {
            network.ShowBanner(Ids.bannerUnitId);
            // With no banner loaded yet the state becomes PROCCESS, and OnBannerAdLoadedEvent
            // later moves it to ON.
            bannerShowed.Value = bannerIsLoading ? BoolWithProccess.ON : BoolWithProccess.PROCCESS;
        }
        else
        {
            network.HideBanner(Ids.bannerUnitId);
            bannerShowed.Value = BoolWithProccess.OFF;
        }
    }

    void OnLoaded(AdFormat format, string unit)
    {
        // Answers for other units are ignored, and TrySetResult makes a repeated answer harmless
        // where SetResult would throw.
        if (format == AdFormat.Rewarded && unit == Ids.rewardedUnitId) rewardedLoadingTCS?.TrySetResult(true);
        else if (format == AdFormat.Interstitial && unit == Ids.interstitialUnitId) interstitialLoadingTCS?.TrySetResult(true);
        else if (format == AdFormat.Banner && unit == Ids.bannerUnitId) OnBannerAdLoadedEvent();
    }

    void OnLoadFailed(AdFormat format, string unit, AdLoadError error)
    {
        if (format == AdFormat.Rewarded && unit == Ids.rewardedUnitId) rewardedLoadingTCS?.TrySetResult(false);
        else if (format == AdFormat.Interstitial && unit == Ids.interstitialUnitId) interstitialLoadingTCS?.TrySetResult(false);
        else if (format == AdFormat.Banner && unit == Ids.bannerUnitId) OnBannerAdLoadFailedEvent(error);
    }

    void OnRewardReceived(string unit)
    {
        if (unit == Ids.rewardedUnitId) rewardedSuccess = true;
    }

    void OnHidden(AdFormat format, string unit)
    {
        if (format == AdFormat.Rewarded && unit == Ids.rewardedUnitId) rewardedShowingTCS?.TrySetResult(rewardedSuccess);
        else if (format == AdFormat.Interstitial && unit == Ids.interstitialUnitId) interstitialShowingTCS?.TrySetResult(true);
    }

    void OnBannerAdLoadedEvent()
    {
        bannerIsLoading = true;
        // Only a requested banner turns ON; one that loads while the state is OFF stays hidden
        // until ShowBanner is called.
        if (bannerShowed.Value == BoolWithProccess.PROCCESS) bannerShowed.Value = BoolWithProccess.ON;
    }

    void OnBannerAdLoadFailedEvent(AdLoadError error)
    {
        Log($"Banner could not load: code {error.Code}, {error.Message} ({error})", WarningLevel);
        bannerIsLoading = false;
        // Going back to OFF releases the room kept for the banner and lets the next show request
        // pass the check in ShowBanner.
        bannerShowed.Value = BoolWithProccess.OFF;
    }

    void OnBannerAdClickedEvent(string unit) => Log("Banner tapped: " + unit);

    void Log(string text, int level = 0)
    {
        // With the default logLevel of 1, messages at the default level 0 are dropped and the
        // banner failure at level 2 is written.
        if (level < logLevel) return;
        if (level >= WarningLevel) Engine.Services.Log.Warning(text);
        else Engine.Services.Log.Info(text);
    }

    /// <summary>
    /// Continuations run asynchronously so that the code awaiting a signal does not run inside the
    /// network's event handler that completes it.
    /// </summary>
    static TaskCompletionSource<bool> NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}
