using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Ads;

/// <summary>The settings of a further ad network the game was prepared for; it serves no ads, so configuring it leaves the game without them.</summary>
public sealed partial class VendorAdsAdProvider : Component
{
    public Ids PlatformAndroid = new();
    public Ids PlatformIOS = new();
    public bool testMode = true;
    public bool verboseLog = true;
    public float _WaitAdsTimeoutSec;
    public float _ReloadAttemptDelay;
    public bool IsInitialized { get; private set; }
}
