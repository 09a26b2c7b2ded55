using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI.Observables;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Ads;

/// <summary>The game's single door to advertising: it starts one provider and answers whether an ad is ready, shows it, and shows or hides the banner.</summary>
public partial class BaseAdManager : SceneSingleton<BaseAdManager>, IAdProvider
{
    /// <summary>How long a show waits for some provider to have an ad ready, and how often it asks.</summary>
    public const float FindProviderSeconds = 10;
    public const int FindProviderPollMs = 300;

    /// <summary>The provider used when nothing else is configured.</summary>
    public Component? defaultProvider;

    /// <summary>The providers in use, filled when the manager starts.</summary>
    public List<Component> adProviders = [];

    /// <summary>Where the rotating search for a ready provider looks next.</summary>
    public int tryedIndex;

    public bool initialised;

    /// <summary>The banner's state as the provider reports it; the screens make room for the banner while it is on.</summary>
    public ValueObserved<BoolWithProccess> bannerShowed = new(BoolWithProccess.OFF);

    /// <summary>The providers in use that can serve ads.</summary>
    public IEnumerable<IAdProvider> Providers
    {
        get
        {
            foreach (var component in adProviders)
                if (component.Exists() && component is IAdProvider provider) yield return provider;
        }
    }

    protected override void OnStarted() => StartHook();

    /// <summary>Starts the providers on the main thread's queue.</summary>
    protected virtual void StartHook() => GameBase.RunInMainThread(Initialization);

    public virtual void Initialization()
    {
        if (initialised) return;
        initialised = true;
        var provider = GetProviderConfigured();
        if (provider == null)
        {
            Log.Error("AD INITIALISE FAIL. NO PROVIDER AVAILABLE!");
            return;
        }
        adProviders.Add(provider);
        foreach (var each in Providers) each.Initialization();
    }

    /// <summary>The provider to use; the designer's default here.</summary>
    public virtual Component? GetProviderConfigured() => defaultProvider;

    public virtual bool IsInterstitialAdReady() => Providers.Any(static p => p.IsInterstitialAdReady());

    public virtual bool IsRewardedAdReady() => Providers.Any(static p => p.IsRewardedAdReady());

    public virtual async Task ShowInterstitialAd(Action<bool>? action)
    {
        var provider = Providers.FirstOrDefault(static p => p.IsInterstitialAdReady())
            ?? await TryingToFindProvider(static p => p.IsInterstitialAdReady(), FindProviderSeconds);
        if (provider == null)
        {
            action?.Invoke(false);
            return;
        }
        await provider.ShowInterstitialAd(action);
    }

    public virtual async Task ShowRewardedAd(Action<RewardedResult>? action)
    {
        var provider = Providers.FirstOrDefault(static p => p.IsRewardedAdReady())
            ?? await TryingToFindProvider(static p => p.IsRewardedAdReady(), FindProviderSeconds);
        if (provider == null)
        {
            action?.Invoke(RewardedResult.FAIL);
            return;
        }
        await provider.ShowRewardedAd(action);
    }

    public virtual void ShowBanner(bool show) => Providers.FirstOrDefault()?.ShowBanner(show);

    /// <summary>The next provider in turn; none when there are none.</summary>
    public IAdProvider? GetNextProvider()
    {
        var providers = Providers.ToList();
        if (providers.Count == 0) return null;
        var provider = providers[tryedIndex % providers.Count];
        tryedIndex++;
        return provider;
    }

    /// <summary>Asks the providers in turn, every 300 ms, until one passes the check; none once the time is up.</summary>
    public async Task<IAdProvider?> TryingToFindProvider(Func<IAdProvider, bool> checkFunc, float maxTimeout)
    {
        var clock = Stage!.Clock;
        var started = clock.Time;
        while (clock.Time - started < maxTimeout)
        {
            var provider = GetNextProvider();
            if (provider != null && checkFunc(provider)) return provider;
            await Waits.Delay(FindProviderPollMs);
        }
        return null;
    }
}
