using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Ads;

// What the overlay calls on the ad manager.
public partial class BaseAdManager : SceneSingleton<BaseAdManager>
{
    /// <summary>Shows or hides the banner strip.</summary>
    public virtual void ShowBanner(bool show) { }
}
