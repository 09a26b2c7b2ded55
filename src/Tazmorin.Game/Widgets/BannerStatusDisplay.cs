using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Ads;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Widgets;

/// <summary>Shows whether the ad banner is off, on its way or up; on a screen that does not allow the banner it takes the banner down whenever it is shown.</summary>
public sealed class BannerStatusDisplay : Component
{
    /// <summary>This screen does not allow the banner.</summary>
    public bool isNonSupported;
    public UIStatesBoolWithProccess? bannerStatus;

    BaseAdManager? manager;

    protected override void OnEnabled() => Attach().Forget();

    protected override void OnDisabled()
    {
        if (manager.Exists()) manager!.bannerShowed.OnChange -= BannerOnChange;
        manager = null;
    }

    async Task Attach()
    {
        if (BaseAdManager.Instance == null) await Waits.NextFrame();
        if (!IsActiveAndEnabled || manager != null || BaseAdManager.Instance is not { } found) return;
        manager = found;
        manager.bannerShowed.OnChange += BannerOnChange;
        BannerOnChange(manager.bannerShowed.Value);
        if (!isNonSupported) return;
        Log.Info("HIDE BANNER by unsuperted screen");
        manager.ShowBanner(false);
    }

    public void BannerOnChange(BoolWithProccess value) => bannerStatus?.SetState(value);
}
