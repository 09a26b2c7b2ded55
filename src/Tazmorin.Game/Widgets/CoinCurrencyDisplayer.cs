using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the active location's coins; it adds a flown-in coin reward once the coins have reached it.</summary>
public class CoinCurrencyDisplayer : CurrencyDisplayer
{
    /// <summary>Seconds between the arrival pulse and the addition.</summary>
    public float ChangingDelayAfterAnim;

    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.Coins;

    /// <summary>Adds the coins to the active location's coins after the arrival: owed to the player from this call until they are added.</summary>
    public static Task ChangeWithDelay(double delta, float timeout, Action? callback = null)
    {
        var counter = CurrencyCredit.Find<CoinCurrencyDisplayer>(BasicLayer.Instance?.coinsTransform);
        var currency = GameSaves.Data.Coins;
        return CurrencyCredit.Run("coins", counter, () => currency, delta, timeout, callback, counter?.ChangingDelayAfterAnim ?? 0);
    }
}
