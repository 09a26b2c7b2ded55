using Tazmorin.Engine.Services;

namespace Tazmorin.Tests.Flows;

/// <summary>An ad network that always has an ad loaded but whose adverts never leave the screen until the test says so.</summary>
public sealed class StuckAdNetwork : IAdNetwork
{
    string? unit;

    public event Action<AdNetworkStatus>? Initialised;
    public event Action<AdFormat, string>? Loaded;
    public event Action<AdFormat, string, AdLoadError>? LoadFailed { add { } remove { } }
    public event Action<string>? RewardReceived;
    public event Action<AdFormat, string>? Hidden;
    public event Action<string>? BannerClicked { add { } remove { } }

    public int Shown { get; private set; }
    public float BannerHeight => 0;

    public void SetPrivacy(bool userConsent, bool doNotSell) { }
    public void Initialise(string sdkKey) => Initialised?.Invoke(new AdNetworkStatus(true, true, "ZZ"));
    public void Load(AdFormat format, string unitId) => Loaded?.Invoke(format, unitId);
    public bool IsReady(AdFormat format, string unitId) => true;

    public void Show(AdFormat format, string unitId)
    {
        Shown++;
        unit = unitId;
    }

    /// <summary>The advert leaves the screen at last.</summary>
    public void FinishShow(bool watched)
    {
        if (watched) RewardReceived?.Invoke(unit!);
        Hidden?.Invoke(AdFormat.Rewarded, unit!);
    }

    public void CreateBanner(string unitId) { }
    public void ShowBanner(string unitId) { }
    public void HideBanner(string unitId) { }
}
