/*
 * Runs the ad manager inside a real stage against a scripted network, so that time and answers
 * move only when a test says so. The constructor registers the network as a service, enters the
 * stage, adds a node with the provider and manager, and steps two frames. A test then asks for an
 * ad, answers the load or ends the show on the network, and steps the stage with Run until the
 * result callback or banner state can be checked. The last test also covers how a provider is
 * chosen by key.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Ads;
using Tazmorin.Game.Core;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Tests.Ads;

/// <summary>The ad manager over its provider and a network that answers when told: waiting for a ready ad, failed loads, skips and the banner.</summary>
public sealed class AdManagerTests : IDisposable
{
    const double Frame = 1 / 60.0;
    const string Rewarded = "r", Interstitial = "i", Banner = "b";

    readonly ScriptedAdNetwork network = new();
    readonly Stage stage;
    readonly BaseAdManager manager;
    readonly MediationAdProvider provider;
    /// <summary>
    /// Held open for the whole test and closed in Dispose before the stage itself goes.
    /// </summary>
    readonly Stage.EnterScope entered;

    public AdManagerTests()
    {
        // Log can be used here because property initializers run before the constructor body.
        stage = new Stage(new StageOptions { Seed = 1, Log = Log, Services = new ServiceRegistry().Set<IAdNetwork>(network) });
        entered = stage.Enter();
        var node = new Node("Ads");
        var ids = new MediationAdProvider.PlatformIDs { rewardedUnitId = Rewarded, interstitialUnitId = Interstitial, bannerUnitId = Banner };
        provider = node.AddComponent(new MediationAdProvider { settings = new MediationAdProvider.Settings { platformAndroid = ids } });
        manager = node.AddComponent(new BaseAdManager { defaultProvider = provider });
        stage.Add(node);
        Run(Frame * 2);
    }

    MemoryLogSink Log { get; } = new();

    void Run(double seconds)
    {
        // The small margin keeps rounding in the summed time from adding a frame: Run(Frame * 2)
        // takes exactly two steps.
        for (var t = 0.0; t < seconds - 1e-9; t += Frame) stage.Step(Frame);
    }

    [Fact]
    public void ARewardedAdThatBecomesReadyWithinTheSearchIsShownAndItsRewardReported()
    {
        network.Start();
        var results = new List<BaseAdManager.RewardedResult>();
        // The call is not awaited, since it can finish only as the stage is stepped; the outcome
        // arrives through the callback.
        manager.ShowRewardedAd(results.Add).Forget();
        Run(4);
        // Four seconds of searching must not send a second request while the first is unanswered.
        Assert.Single(network.Loads, static l => l.Format == AdFormat.Rewarded);
        network.AnswerLoad(AdFormat.Rewarded, true, Rewarded);
        Run(0.5);
        Assert.Equal([AdFormat.Rewarded], network.Shows);

        network.EndShow(AdFormat.Rewarded, Rewarded, rewarded: true);
        Run(Frame * 2);
        Assert.Equal([BaseAdManager.RewardedResult.SUCCESS], results);
    }

    [Fact]
    public void ClosingBeforeTheRewardIsASkipAndAFailedLoadIsAFailAfterTheSearch()
    {
        network.Start();
        // The load is answered before the show is asked for, so an ad is ready at once.
        network.AnswerLoad(AdFormat.Rewarded, true, Rewarded);
        var results = new List<BaseAdManager.RewardedResult>();
        manager.ShowRewardedAd(results.Add).Forget();
        Run(Frame * 2);
        network.EndShow(AdFormat.Rewarded, Rewarded, rewarded: false);
        Run(Frame * 2);

        manager.ShowRewardedAd(results.Add).Forget();
        // Forty rounds of 0.3 seconds give the search 12 seconds to end.
        for (var i = 0; i < 40; i++)
        {
            Run(0.3);
            // The threshold rises by one a round: round 0 answers if there have been at least two
            // rewarded requests in all, round 1 if there have been three. Each answer is a
            // failure, so the search never finds an ad.
            if (network.Loads.Count(static l => l.Format == AdFormat.Rewarded) > 1 + i) network.AnswerLoad(AdFormat.Rewarded, false, Rewarded);
        }
        Assert.Equal([BaseAdManager.RewardedResult.SKIP, BaseAdManager.RewardedResult.FAIL], results);
    }

    [Fact]
    public void TheBannerWaitsForItsLoadAndASecondShowOnlyLogs()
    {
        provider.ShowBanner(true);
        Assert.Equal(BoolWithProccess.PROCCESS, manager.bannerShowed.Value);
        provider.ShowBanner(true);
        // The second call came while the banner was still loading and must not reach the network
        // again.
        Assert.Equal(1, network.BannerShows);

        network.AnswerLoad(AdFormat.Banner, true, Banner);
        Assert.Equal(BoolWithProccess.ON, manager.bannerShowed.Value);
        // A failed load that arrives while the banner is on turns the state to OFF.
        network.AnswerLoad(AdFormat.Banner, false, Banner);
        Assert.Equal(BoolWithProccess.OFF, manager.bannerShowed.Value);
    }

    [Fact]
    public void ABannerLightFollowsTheBannerAndAScreenWithoutBannersTakesItDownEachTimeItShows()
    {
        var states = new UIStatesBoolWithProccess();
        var lights = new Node("Lights");
        lights.AddComponent(new Game.Widgets.BannerStatusDisplay { bannerStatus = states });
        stage.Add(lights);
        Run(Frame * 2);
        provider.ShowBanner(true);
        network.AnswerLoad(AdFormat.Banner, true, Banner);
        Assert.Equal(BoolWithProccess.ON, states.Value);

        var noBanner = new Node("NoBanner");
        noBanner.AddComponent(new Game.Widgets.BannerStatusDisplay { isNonSupported = true });
        stage.Add(noBanner);
        Run(Frame * 2);
        Assert.Equal(BoolWithProccess.OFF, states.Value);

        // Brings the banner back while the bannerless screen is already active, so the last check
        // shows that it is taken down again when that screen is shown anew.
        provider.ShowBanner(true);
        network.AnswerLoad(AdFormat.Banner, true, Banner);
        noBanner.SetActive(false);
        Run(Frame);
        noBanner.SetActive(true);
        Run(Frame * 2);
        Assert.Equal(BoolWithProccess.OFF, states.Value);
    }

    [Fact]
    public void AnUnknownRemoteKeyFallsBackToTheFirstEntryAndASettingsOnlyProviderServesNoAds()
    {
        var node = new Node("Other");
        var vendor = node.AddComponent(new VendorAdsAdProvider());
        var other = node.AddComponent(new AdManager { configuredProviders = [new("vendor", vendor), new("mediation", provider)], defaultProviderKey = "mediation" });
        RemoteConfigManager.AdMediator.Value = "nobody";
        // An unknown key picks the first entry in the list, not the one named by
        // defaultProviderKey.
        Assert.Same(vendor, other.GetProviderConfigured());
        RemoteConfigManager.AdMediator.Value = "";
        Assert.Same(provider, other.GetProviderConfigured());

        // This manager sits on no node, so Initialization is called by hand. The vendor provider
        // is left out of Providers, and asking for a rewarded ad must answer false instead of
        // throwing.
        var idle = new BaseAdManager { defaultProvider = vendor };
        idle.Initialization();
        Assert.Empty(idle.Providers);
        Assert.False(idle.IsRewardedAdReady());
    }

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs after each one.
    /// </summary>
    public void Dispose()
    {
        entered.Dispose();
        stage.Dispose();
    }
}
