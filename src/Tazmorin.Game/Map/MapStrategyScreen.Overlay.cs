using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

// What the overlay reads of the global map screen.
public partial class MapStrategyScreen : UIScreen<MapStrategyItem>
{
    /// <summary>The global map screen in the navigation stack, if any.</summary>
    public static MapStrategyScreen? FindScreen()
    {
        if (SimpleNavigation.Instance is not { } navigation) return null;
        foreach (var screen in navigation.navigationStack)
            if (screen is MapStrategyScreen map) return map;
        return null;
    }

    public override void Refresh() { }
}
