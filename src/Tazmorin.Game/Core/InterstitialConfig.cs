namespace Tazmorin.Game.Core;

/// <summary>The pacing of interstitial hints and advertisements; the remote "inter_config" value has this shape.</summary>
public sealed class InterstitialConfig
{
    /// <summary>Base seconds between interstitial hints; 0 or less turns them off.</summary>
    public float timeDelay = 60;
    /// <summary>Growth of the delay per hint shown in the session.</summary>
    public float timeDelayMultiply = 1.15f;
    public int minTimeDelay;
    /// <summary>Longest delay in seconds; 0 or less means 999.</summary>
    public int maxTimeDelay;
    /// <summary>Most hints in a session; below 1 means no limit.</summary>
    public int maxPerSession;
    public bool adWithoutTip;
    /// <summary>Seconds between interstitials on entering a location; 0 or less turns them off.</summary>
    public float adLocationEnterDelay;
    public bool rewardAdNotUpdateTipCounter;
}
