/*
 * Stands in for an ad network by recording requests and raising events on demand. A test calls
 * Start, lets the game call Load, answers with AnswerLoad, and closes a shown ad with EndShow.
 * Events are raised synchronously, so handlers have finished when these calls return.
 */
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Tests.Ads;

/// <summary>An ad network that answers only when the test tells it to, and remembers what it was asked.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public readonly List<(AdFormat Format, string Unit)> Loads = [];
    public readonly HashSet<AdFormat> Ready = [];
    public readonly List<AdFormat> Shows = [];
    public int BannerShows { get; private set; }

    public event Action<AdNetworkStatus>? Initialised;
    public event Action<AdFormat, string>? Loaded;
    public event Action<AdFormat, string, AdLoadError>? LoadFailed;
    public event Action<string>? RewardReceived;
    public event Action<AdFormat, string>? Hidden;
    public event Action<string>? BannerClicked { add { } remove { } }

    public float BannerHeight => 100;
    public void SetPrivacy(bool userConsent, bool doNotSell) { }
    public void Initialise(string sdkKey) { }
    public void Start() => Initialised?.Invoke(new AdNetworkStatus(true, true, "ZZ"));
    public void Load(AdFormat format, string unitId) => Loads.Add((format, unitId));
    /// <summary>
    /// Readiness is kept per format, so the unit id makes no difference here.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) => Ready.Contains(format);
    public void Show(AdFormat format, string unitId)
    {
        // Showing uses up the loaded ad; the format stays unready until another filled AnswerLoad.
        Ready.Remove(format);
        Shows.Add(format);
    }

    public void AnswerLoad(AdFormat format, bool filled, string unit)
    {
        if (filled)
        {
            // Marked ready before the event, so a Loaded handler that asks IsReady already gets
            // true.
            Ready.Add(format);
            Loaded?.Invoke(format, unit);
        }
        else LoadFailed?.Invoke(format, unit, new AdLoadError(3, "no fill"));
    }

    public void EndShow(AdFormat format, string unit, bool rewarded)
    {
        // The reward comes before the hide, so a Hidden handler can tell whether it was earned.
        if (rewarded) RewardReceived?.Invoke(unit);
        Hidden?.Invoke(format, unit);
    }

    public void CreateBanner(string unitId) => Loads.Add((AdFormat.Banner, unitId));
    public void ShowBanner(string unitId) => BannerShows++;
    public void HideBanner(string unitId) { }
}
