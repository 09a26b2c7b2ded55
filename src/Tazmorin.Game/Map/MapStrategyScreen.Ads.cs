using Tazmorin.Game.Ads;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Map;

// The banner on the island map.
public partial class MapStrategyScreen
{
    /// <summary>Shows the banner when the player may see one and the remote settings allow it; the banner then stays until hidden.</summary>
    static void ShowBannerWhenAllowed()
    {
        if (BasicLayer.Instance is not { } layer || !layer.CommonCheckToBannerAdAvailable()) return;
        if (RemoteConfigManager.monetizationConfig.disableBanner) return;
        BaseAdManager.Instance?.ShowBanner(true);
    }
}
