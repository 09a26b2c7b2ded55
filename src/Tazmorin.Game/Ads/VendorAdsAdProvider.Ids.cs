namespace Tazmorin.Game.Ads;

public sealed partial class VendorAdsAdProvider
{
    /// <summary>The network's ids of the game and its ad units on one platform.</summary>
    public sealed class Ids
    {
        public string gameId = "";
        public string interstitialID = "";
        public string rewardedID = "";
        public string bannerID = "";
    }
}
