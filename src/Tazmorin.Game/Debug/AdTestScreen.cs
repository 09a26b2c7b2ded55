/*
 * Shows the readiness and last outcome of two kinds of ad, and lets a tester play them or toggle
 * the banner. Button handlers change the status fields, then call Refresh, which rewrites the
 * labels and button states from those fields and the ad manager. While no interstitial is ready,
 * Refresh and RefreshLater call each other in turn, one wait at a time. The loop ends once the
 * screen is gone or inactive, and OnResume starts it again.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Ads;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Debug;

/// <summary>A test bench for the ad manager: plays an interstitial or a rewarded ad on demand, switches the banner, and shows what came back.</summary>
public class AdTestScreen : UIScreenSimple
{
    public const string StatusNone = "None";
    public const string StatusPlaying = "Playing";
    public const string StatusNotReady = "Not Ready";
    /// <summary>How often the screen looks again while no interstitial is ready.</summary>
    public const int RepeatRefreshMs = 1000;

    public Button? interstitialButton;
    public Button? rewardedButton;
    public Button? bannerButton;
    public Label? interstitialText;
    public Label? rewardedText;
    public Label? bannerText;

    BaseAdManager? provider;
    string interstitialStatus = StatusNone;
    string rewardedStatus = StatusNone;
    /// <summary>
    /// The state last requested here, not read back from the ad manager.
    /// </summary>
    bool bannerOn;
    /// <summary>
    /// True while a RefreshLater wait is running, so that repeated Refresh calls don't stack up
    /// parallel loops.
    /// </summary>
    bool refreshPending;

    protected override void InitialPrepare()
    {
        provider = BaseAdManager.Instance;
        if (interstitialButton != null) interstitialButton.Clicked += OnInterstitialButton;
        if (rewardedButton != null) rewardedButton.Clicked += OnRewardedButton;
        if (bannerButton != null) bannerButton.Clicked += OnBannerButton;
    }

    public override void Refresh()
    {
        // Without a manager both flags are false, which disables both play buttons.
        var interstitialReady = provider.Exists() && provider!.IsInterstitialAdReady();
        var rewardedReady = provider.Exists() && provider!.IsRewardedAdReady();
        if (interstitialText != null) interstitialText.Text = $"Ready: {interstitialReady}\nStatus: {interstitialStatus}";
        if (rewardedText != null) rewardedText.Text = $"Ready: {rewardedReady}\nStatus: {rewardedStatus}";
        if (bannerText != null) bannerText.Text = "Banner " + (bannerOn ? "[On]" : "[Off]");
        if (interstitialButton != null) interstitialButton.Interactable = interstitialReady;
        if (rewardedButton != null) rewardedButton.Interactable = rewardedReady;
        if (!interstitialReady && !refreshPending) RefreshLater().Forget();
    }

    public void OnInterstitialButton()
    {
        if (provider.Exists() && provider!.IsInterstitialAdReady())
        {
            // Set before the ad is requested, so a callback that runs at once is not overwritten
            // by "Playing".
            interstitialStatus = StatusPlaying;
            provider.ShowInterstitialAd(shown =>
            {
                interstitialStatus = shown ? "Complete Ok" : "Complete Bad";
                Refresh();
            }).Forget();
        }
        else interstitialStatus = StatusNotReady;
        Refresh();
    }

    public void OnRewardedButton()
    {
        // Readiness is asked again at the press, since it may have changed after the last Refresh
        // enabled the button.
        if (provider.Exists() && provider!.IsRewardedAdReady())
        {
            rewardedStatus = StatusPlaying;
            provider.ShowRewardedAd(result =>
            {
                rewardedStatus = "Complete " + result;
                Refresh();
            }).Forget();
        }
        else rewardedStatus = StatusNotReady;
        Refresh();
    }

    public void OnBannerButton()
    {
        bannerOn = !bannerOn;
        if (provider.Exists()) provider!.ShowBanner(bannerOn);
        Refresh();
    }

    public void OnCloseButton()
    {
        if (IsActive()) Close();
    }

    public override void OnAndroidBack() => OnCloseButton();

    protected override void OnResume() => Refresh();

    async Task RefreshLater()
    {
        refreshPending = true;
        await Waits.Delay(RepeatRefreshMs);
        // Must be cleared before Refresh, which would otherwise see a pending wait and not
        // schedule the next one.
        refreshPending = false;
        // The screen may have been closed or covered during the wait.
        if (this.Exists() && IsActive()) Refresh();
    }
}
