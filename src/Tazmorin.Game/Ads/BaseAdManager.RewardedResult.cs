namespace Tazmorin.Game.Ads;

public partial class BaseAdManager
{
    /// <summary>How a rewarded ad ended.</summary>
    public enum RewardedResult
    {
        /// <summary>Watched to the end: the reward is earned.</summary>
        SUCCESS = 0,
        /// <summary>Closed before the end: no reward.</summary>
        SKIP = 1,
        /// <summary>Nothing could be shown.</summary>
        FAIL = 2,
    }
}
