using Tazmorin.Game.Core;

namespace Tazmorin.Game.Ads;

/// <summary>The rule of the pause before the next interstitial tip.</summary>
public static class InterstitialPacing
{
    /// <summary>The longest pause, in seconds, when the configuration sets no upper bound.</summary>
    public const float DefaultMaxDelay = 999;

    /// <summary>The base pause grown once per tip shown in this run, capped, then raised to the minimum (the minimum wins over the cap).</summary>
    public static float NextTipDelay(InterstitialConfig config, int tipsShown)
    {
        var delay = config.timeDelay * MathF.Pow(config.timeDelayMultiply, tipsShown);
        var cap = config.maxTimeDelay > 0 ? config.maxTimeDelay : DefaultMaxDelay;
        if (delay > cap) delay = cap;
        if (delay < config.minTimeDelay) delay = config.minTimeDelay;
        return delay;
    }
}
