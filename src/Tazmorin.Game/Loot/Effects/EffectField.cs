using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Brings the player back to the location's field for an effect that is used there.</summary>
static class EffectField
{
    /// <summary>
    /// The location's screen once it is on top. From the island map it goes back to the map instead, shows the tip and
    /// reports that the effect was not used; with no navigation, or no location under the screens, it answers none.
    /// </summary>
    public static async Task<MainScreen?> Return(string mapTip, Action<bool>? result)
    {
        var navigation = SimpleNavigation.Instance;
        if (navigation == null) return null;
        if (MapStrategyScreen.FindScreen() != null)
        {
            await navigation.PopScreensTo<MapStrategyScreen>(true);
            GameManager.Instance?.ShowTip(new TipData(mapTip), 0);
            result?.Invoke(false);
            return null;
        }
        await navigation.PopScreensTo<MainScreen>(true);
        return navigation.lastScreen as MainScreen;
    }

    /// <summary>Opens the selection over the field; when it cannot open, reports that the effect was not used.</summary>
    public static void Select(SelectData select, Action<bool>? result)
    {
        if (SimpleNavigation.Instance?.Push<SelectScreen, SelectData>(select) == null) result?.Invoke(false);
    }
}
