namespace Tazmorin.Engine.Services;

/// <summary>The kinds of advertisement an ad network serves.</summary>
public enum AdFormat
{
    /// <summary>Watched by choice for a reward; closing it early earns nothing.</summary>
    Rewarded,
    /// <summary>Shown between moments of play; nothing is earned.</summary>
    Interstitial,
    /// <summary>A strip that stays on screen while the game is played.</summary>
    Banner,
}
