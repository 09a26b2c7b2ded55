namespace Tazmorin.Game.Core;

/// <summary>The switches of advertisement rewards, the banner and ruby-priced items; the remote "monetization_config" value has this shape.</summary>
public sealed class MonetizationConfig
{
    /// <summary>Share of rewarded runs replaced by an interstitial.</summary>
    public float interAsRewardAdsPart;
    public bool disablePremiumZombieByRuby;
    public bool disableTimePackByRuby;
    public bool disableBanner;
}
