using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Game.Overlay;

// The ad runs the overlay starts; their pacing and the ad screens come with the ads themselves.
public sealed partial class BasicLayer
{
    /// <summary>Interstitial tips counted in this run.</summary>
    public int interTipCounter;

    /// <summary>Frame time of the last attempt at a location interstitial.</summary>
    public float lastTryingRunLocationInterstitial;

    /// <summary>Runs a rewarded ad; until ads are in the game none can be watched, so only the cancel runs.</summary>
    public async Task RunRewardedAD(Action? onSuccess, Action? onCancel = null)
    {
        await Waits.NextFrame();
        Log.Info("No rewarded ad can be shown in this build.");
        onCancel?.Invoke();
    }

    /// <summary>Would show an interstitial on entering a location; with no ads in the game it only notes the attempt.</summary>
    public void TryToRunLocationInterstitialAd() => lastTryingRunLocationInterstitial = (float)Stage!.Clock.Time;
}
