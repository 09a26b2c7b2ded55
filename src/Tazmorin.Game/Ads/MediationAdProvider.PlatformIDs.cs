namespace Tazmorin.Game.Ads;

public sealed partial class MediationAdProvider
{
    /// <summary>The ad units of one platform; an empty banner unit means no banner.</summary>
    public sealed class PlatformIDs
    {
        public string rewardedUnitId = "";
        public string interstitialUnitId = "";
        public string bannerUnitId = "";
    }
}
