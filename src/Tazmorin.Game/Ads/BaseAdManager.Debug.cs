namespace Tazmorin.Game.Ads;

// What the ad test screen asks of the ad manager; a manager without providers has nothing ready and shows nothing.
public partial class BaseAdManager
{
    /// <summary>How a rewarded showing ended.</summary>
    public enum RewardedResult
    {
        /// <summary>The reward was earned.</summary>
        SUCCESS = 0,
        /// <summary>Closed without the reward.</summary>
        SKIP = 1,
        /// <summary>Nothing could be shown.</summary>
        FAIL = 2,
    }

    public virtual bool IsInterstitialAdReady() => false;

    public virtual bool IsRewardedAdReady() => false;

    /// <summary>Shows an interstitial; the action hears whether one was shown.</summary>
    public virtual Task ShowInterstitialAd(Action<bool>? action)
    {
        action?.Invoke(false);
        return Task.CompletedTask;
    }

    /// <summary>Shows a rewarded ad; the action hears how it ended.</summary>
    public virtual Task ShowRewardedAd(Action<RewardedResult>? action)
    {
        action?.Invoke(RewardedResult.FAIL);
        return Task.CompletedTask;
    }
}
