using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Widgets;

/// <summary>The coins of the active location.</summary>
public partial class CoinCurrencyDisplayer : CurrencyDisplayer
{
    protected override CurrencyDouble Currency => GameSaves.Data.Coins;

    /// <summary>Credits coins through the overlay's coin counter, found even while its panel is hidden.</summary>
    public static void ChangeWithDelay(double delta, float delay, Action? callback)
    {
        var counter = BasicLayer.Instance?.coinsTransform?.GetComponentInChildren<CoinCurrencyDisplayer>(includeInactive: true);
        counter?.Credit(delta, delay, callback).Forget();
    }
}
