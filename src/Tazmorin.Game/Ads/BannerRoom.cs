using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Ads;

/// <summary>Keeps the bottom of the screen free for the banner while it is on: the node it sits on (the holder of the screens) is raised by the banner's height, and the world is drawn above it.</summary>
public sealed class BannerRoom : Component
{
    BaseAdManager? manager;
    bool raised;

    protected override void OnFrame()
    {
        if (manager.Exists()) return;
        manager = BaseAdManager.Instance;
        if (manager == null) return;
        manager.bannerShowed.OnChange += OnBanner;
        OnBanner(manager.bannerShowed.Value);
    }

    protected override void OnDestroyed()
    {
        if (manager.Exists()) manager!.bannerShowed.OnChange -= OnBanner;
    }

    void OnBanner(BoolWithProccess state)
    {
        var raise = state == BoolWithProccess.ON;
        if (raise == raised || Node.Rect == null) return;
        raised = raise;
        var height = raise ? Stage!.Services.Find<IAdNetwork>()?.BannerHeight ?? 0 : 0;
        Node.Rect.Stretch(bottom: height);
        if (Camera.Main(Stage!) is { } camera) camera.BottomInset = height;
    }
}
