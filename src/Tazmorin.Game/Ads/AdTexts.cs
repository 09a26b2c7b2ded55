namespace Tazmorin.Game.Ads;

/// <summary>The keys of the ads' own texts.</summary>
public static class AdTexts
{
    public const string Failed = "Texts/ad_fail";
    public const string TimedOut = "Texts/ad_timeout";
    public const string Retry = "Texts/ad_retry";
    public const string Collect = "Texts/ad_collect";
    public const string Cancel = "Texts/ad_cancel";
}
