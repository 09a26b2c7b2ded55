using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Tutorial;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The ad runs: whether an interstitial or the banner may show, interstitials with their analytics key, rewarded ads behind the
// waiting screen or paid with an ad ticket, and the pause before the next interstitial tip.
public sealed partial class BasicLayer
{
    /// <summary>The least frame time between two tries of the location interstitial.</summary>
    public const float LocationInterstitialTrySeconds = 5;
    /// <summary>How long a play session must have lasted before any interstitial.</summary>
    public const float InterstitialSessionSeconds = 45;
    public const float BannerSessionSeconds = 0;
    /// <summary>No attractor hint for this long after an interstitial tip or a rewarded ad.</summary>
    public const float AllTipsPauseSeconds = 20;
    /// <summary>The pause before a reward paid with an ad ticket is given.</summary>
    public const int TicketRewardDelayMs = 400;

    /// <summary>The analytics keys of the interstitials.</summary>
    public const string LocationKey = "location", InterHintKey = "interhint", RewardReplaceKey = "rewardreplace";

    /// <summary>Interstitial tips counted in this run.</summary>
    public int interTipCounter;

    /// <summary>Frame time of the last attempt at a location interstitial.</summary>
    public float lastTryingRunLocationInterstitial;

    static float SessionSeconds => GameBase.Instance?.SessionLongTime ?? 0;

    static bool GainSubscribed => SaveLoaded && GameSaves.IsGainSubscribed;

    /// <summary>An interstitial is ready (asking starts a load when none is), no no-ads period runs, the tutorial is over, the session is 45 s old and there is no gain subscription.</summary>
    public bool CommonCheckToInterstitialAdAvailable() =>
        BaseAdManager.Instance?.IsInterstitialAdReady() == true
        && !NoAdActive
        && TutorialController.IsFinished
        && SessionSeconds >= InterstitialSessionSeconds
        && !GainSubscribed;

    public bool CommonCheckToBannerAdAvailable() =>
        !NoAdActive && TutorialController.IsFinished && SessionSeconds >= BannerSessionSeconds && !GainSubscribed;

    /// <summary>Shows an interstitial; only one that showed counts as the last interstitial and, unless told otherwise, is logged with its key.</summary>
    public async Task RunInterstitialAd(string eventKey, bool noEvent)
    {
        Log.Info("[RUN INTERSTITIAL AD]");
        var manager = BaseAdManager.Instance;
        if (manager == null) return;
        await manager.ShowInterstitialAd(showed =>
        {
            Log.Info("Showed Interstitial Video: " + (showed ? "showed" : "not loaded") + " ");
            if (!showed) return;
            TimeLastInterstitialShow.Value = UtcNow;
            if (!noEvent) AnalyticsManager.LogEventWithKeying(AnalyticsEvents.Conversion.AdInterstitialSuccess, new() { ["key"] = eventKey }, "key");
        });
    }

    /// <summary>
    /// Runs a rewarded ad and completes once it is over and its callback has run: an ad ticket pays for it when the player has one,
    /// else the waiting screen runs it. The reward runs only for an ad watched, a ticket spent or a network that never answered.
    /// </summary>
    public async Task RunRewardedAD(Action? onSuccess, Action? onCancel = null)
    {
        if (AdTicketIndicator.TryToSkipAdd())
        {
            using (Stage!.Owe("a reward paid with an ad ticket"))
            {
                await Waits.Delay(TicketRewardDelayMs);
                onSuccess?.Invoke();
            }
            AnalyticsManager.LogEvent(AnalyticsEvents.Conversion.AdFreeByTicket, null);
            return;
        }
        var screen = SimpleNavigation.Instance?.Push<AdBlockerScreen, AdBlockerIntent>(new AdBlockerIntent(onSuccess, onCancel));
        if (screen == null)
        {
            onCancel?.Invoke();
            return;
        }
        await SimleNavigationStatic.WaitForFinish(screen);
    }

    /// <summary>At most every 5 s: the interstitial on coming back to a location, when one may show and the configured pause since the last has passed.</summary>
    public void TryToRunLocationInterstitialAd()
    {
        var now = (float)Stage!.Clock.Time;
        if (now - lastTryingRunLocationInterstitial < LocationInterstitialTrySeconds) return;
        lastTryingRunLocationInterstitial = now;
        Log.Info("TryToRunInterstitialAD()");
        var delay = RemoteConfigManager.interstitialConfig.adLocationEnterDelay;
        if (!CommonCheckToInterstitialAdAvailable() || delay <= 0) return;
        if ((UtcNow - TimeLastInterstitialShow.Value).TotalSeconds > delay) RunInterstitialAd(LocationKey, false).Forget();
    }

    /// <summary>Sets the pause before the next interstitial tip, growing with the tips of this run, and pauses every hint for 20 s.</summary>
    public void MarkInterstitialHintShowed(bool isNotInterstitialEvent)
    {
        var now = UtcNow;
        DelayAll.Value = now.AddSeconds(AllTipsPauseSeconds);
        var config = RemoteConfigManager.interstitialConfig;
        var delay = InterstitialPacing.NextTipDelay(config, interTipCounter);
        DelayInterstitialTip.Value = now.AddSeconds(delay);
        Log.Info("[AD Inter offest next: " + delay);
        if (!(isNotInterstitialEvent && config.rewardAdNotUpdateTipCounter)) interTipCounter++;
    }
}
