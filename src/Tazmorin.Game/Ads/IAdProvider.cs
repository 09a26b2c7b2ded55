namespace Tazmorin.Game.Ads;

/// <summary>One source of advertisements: it starts, says whether an interstitial or a rewarded ad is ready, shows one and reports the result, and shows or hides the banner.</summary>
public interface IAdProvider
{
    void Initialization();

    bool IsInterstitialAdReady();

    bool IsRewardedAdReady();

    /// <summary>Shows an interstitial; the action learns whether one was shown.</summary>
    Task ShowInterstitialAd(Action<bool>? action);

    /// <summary>Shows a rewarded ad; the action learns whether it was watched, skipped or could not be shown.</summary>
    Task ShowRewardedAd(Action<BaseAdManager.RewardedResult>? action);

    void ShowBanner(bool show);
}
