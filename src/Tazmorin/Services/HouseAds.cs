/*
 * Answers ad requests from timers instead of a network. Load marks a format and unit as loading,
 * and a delayed answer moves the pair to ready or reports a failure. Show spends a ready pair on a
 * full-screen view, whose events become RewardReceived and Hidden. A banner is placed once it is
 * both loaded and wanted, whichever comes last. Delayed answers go through Later, which ties them
 * to the current generation, so Initialise voids those still pending.
 */
using Tazmorin.Design.Ads;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Desktop.Services;

/// <summary>
/// The desktop's ad network: the game's own adverts, drawn over everything outside the screen stack. They load after a moment,
/// fail or stay silent as the settings say, play a few seconds with a countdown and a close button, and report as a network would.
/// </summary>
public sealed class HouseAds(HouseAdSettings settings) : IAdNetwork
{
    public const int NoFillCode = 204;
    public const string CountryCode = "ZZ";

    readonly HashSet<(AdFormat, string)> ready = [];
    readonly HashSet<(AdFormat, string)> loading = [];
    /// <summary>Counts the starts, so that an answer meant for an earlier game is dropped.</summary>
    int generation;
    int advertTurn;
    Node? layer;
    string? bannerUnit;
    bool bannerWanted;
    HouseBannerView? banner;
    HouseAdView? showing;

    public event Action<AdNetworkStatus>? Initialised;
    public event Action<AdFormat, string>? Loaded;
    public event Action<AdFormat, string, AdLoadError>? LoadFailed;
    public event Action<string>? RewardReceived;
    public event Action<AdFormat, string>? Hidden;
    public event Action<string>? BannerClicked;

    public HouseAdSettings Settings => settings;
    public bool UserConsent { get; private set; }
    public bool DoNotSell { get; private set; }
    public float BannerHeight => HouseAdTemplates.BannerHeight;

    /// <summary>The full-screen advert on screen, if any.</summary>
    public HouseAdView? Showing => showing.Exists() ? showing : null;

    public void SetPrivacy(bool userConsent, bool doNotSell) => (UserConsent, DoNotSell) = (userConsent, doNotSell);

    public void Initialise(string sdkKey)
    {
        // Raised before the new answer is queued, so that answer carries the new number while
        // older ones compare unequal.
        generation++;
        ready.Clear();
        loading.Clear();
        layer = null;
        banner = null;
        showing = null;
        bannerWanted = false;
        Later(settings.StartSeconds, () => Initialised?.Invoke(new AdNetworkStatus(true, TestMode: true, CountryCode)));
    }

    HouseAdAnswer AnswerOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => settings.Rewarded,
        AdFormat.Interstitial => settings.Interstitial,
        _ => settings.Banner,
    };

    public void Load(AdFormat format, string unitId)
    {
        var key = (format, unitId);
        // Add returns false for a pair already loading, so repeated calls share one answer.
        if (ready.Contains(key) || !loading.Add(key)) return;
        var answer = AnswerOf(format);
        // The pair stays in loading, so further loads of it return above until Initialise clears
        // the set.
        if (answer == HouseAdAnswer.Silent) return;
        Later(settings.LoadSeconds, () =>
        {
            loading.Remove(key);
            if (answer == HouseAdAnswer.Fail)
            {
                LoadFailed?.Invoke(format, unitId, new AdLoadError(NoFillCode, "no advert to show"));
                return;
            }
            ready.Add(key);
            Loaded?.Invoke(format, unitId);
            // ShowBanner may have run before the load ended; its request is met here.
            if (format == AdFormat.Banner && bannerWanted) PlaceBanner();
        });
    }

    public bool IsReady(AdFormat format, string unitId) => ready.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        // Remove both tests and spends the pair, so one load pays for one showing. A call made
        // during another advert stops at the first test and leaves the pair ready.
        if (Showing != null || !ready.Remove((format, unitId)))
        {
            // A refused showing still ends in Hidden, so a caller waiting for the advert to close
            // hears back.
            Later(0, () => Hidden?.Invoke(format, unitId));
            return;
        }
        var rewarded = format == AdFormat.Rewarded;
        var view = HouseAdTemplates.Fullscreen(NextAdvert(), rewarded ? settings.RewardedSeconds : settings.InterstitialSeconds, rewarded);
        Layer().AddChild(view.Node);
        showing = view;
        if (rewarded) view.Watched += () => RewardReceived?.Invoke(unitId);
        view.Finished += _ =>
        {
            view.Node.Destroy();
            // Cleared before Hidden is raised, so a handler can show another ready advert at once.
            showing = null;
            Hidden?.Invoke(format, unitId);
        };
    }

    public void CreateBanner(string unitId)
    {
        bannerUnit = unitId;
        Load(AdFormat.Banner, unitId);
    }

    public void ShowBanner(string unitId)
    {
        if (unitId != bannerUnit) return;
        bannerWanted = true;
        if (IsReady(AdFormat.Banner, unitId)) PlaceBanner();
        else Load(AdFormat.Banner, unitId);
    }

    public void HideBanner(string unitId)
    {
        if (unitId != bannerUnit) return;
        bannerWanted = false;
        // The pair stays in ready, so a later ShowBanner builds a new view without another load.
        if (banner.Exists()) banner!.Node.Destroy();
        banner = null;
    }

    void PlaceBanner()
    {
        if (banner.Exists()) return;
        // Copied so that clicks report the unit this view was made for, even after CreateBanner
        // names another.
        var unit = bannerUnit!;
        banner = HouseAdTemplates.Banner(NextAdvert());
        banner.Clicked += () => BannerClicked?.Invoke(unit);
        var holder = Layer();
        holder.AddChild(banner.Node);
        banner.Node.SetAsFirstSibling();
    }

    /// <summary>
    /// Banners and full-screen adverts share the turn: with three adverts, turns 0 to 3 pick 0, 1,
    /// 2, 0.
    /// </summary>
    HouseAdvert NextAdvert() => HouseAdvert.All[advertTurn++ % HouseAdvert.All.Count];

    Node Layer()
    {
        var stage = Stage.Current;
        // A layer belongs to one stage, so a destroyed layer or a changed stage calls for a new
        // one.
        if (layer is { IsDestroyed: false } && layer.Stage == stage) return layer;
        layer = stage.Add(HouseAdTemplates.Layer());
        return layer;
    }

    /// <summary>
    /// The generation is read at the call, and Answer compares it after the wait.
    /// </summary>
    void Later(double seconds, Action answer) => Answer(seconds, generation, answer).Forget();

    async Task Answer(double seconds, int start, Action answer)
    {
        await Waits.Seconds(seconds);
        if (start == generation) answer();
    }
}
