using Tazmorin.Engine.Scene;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

// The overlay's currency panels: where the coin and skull counters that receive flown-in rewards are found.
public partial class BasicLayer : SceneSingleton<BasicLayer>
{
    /// <summary>The coin panel; the coin counter that adds coin rewards is the first at or below it.</summary>
    public Node? coinsTransform;
    /// <summary>The skull panel; the skull counter that adds skull rewards is the first at or below it.</summary>
    public Node? skullsTransform;

    /// <summary>Makes the cup and coin counters, shown or hidden, follow the currencies of the now active location; with all currencies the ruby and skull counters too.</summary>
    public static void RefreshMapCurrencies(bool allCurrenccies) => CurrencyDisplayer.ReinitAll(allCurrenccies);
}
