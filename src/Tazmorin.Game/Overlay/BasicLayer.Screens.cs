using Tazmorin.Engine.Services;
using Tazmorin.Game.Settings;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The screens the panel's buttons open.
public sealed partial class BasicLayer
{
    /// <summary>The analytics trigger of a shop opened from the panel.</summary>
    public const string ShopTrigger = "screen_location";

    void OpenShopOnRubies()
    {
        if (CanOpen<ShopScreen>()) navigation!.Push<ShopScreen, ShopIntent>(new ShopIntent(ShopTrigger, ShopScreen.Tab.RubyShop));
    }

    void OpenSettings()
    {
        if (CanOpen<SettingsScreen>()) navigation!.Push<SettingsScreen>();
    }

    /// <summary>Whether the scene holds the screen; one that is not in this build is noted rather than failed.</summary>
    bool CanOpen<T>() where T : class
    {
        if (navigation == null) return false;
        if (navigation.Has<T>()) return true;
        Log.Info($"{typeof(T).Name} is not in this scene yet.");
        return false;
    }
}
