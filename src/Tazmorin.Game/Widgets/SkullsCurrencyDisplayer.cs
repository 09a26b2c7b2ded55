using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the player's skulls, the currency of the island map.</summary>
public class SkullsCurrencyDisplayer : CurrencyDisplayer
{
    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.globals;

    /// <summary>Shows the counter, then adds the skulls after the arrival; owed to the player from this call until they are added.</summary>
    public static Task ChangeWithDelay(double delta, float timeout, Action? callback = null)
    {
        var counter = CurrencyCredit.Find<SkullsCurrencyDisplayer>(BasicLayer.Instance?.skullsTransform);
        counter?.Reveal();
        var currency = GameSaves.Data.globals;
        return CurrencyCredit.Run("skulls", counter, () => currency, delta, timeout, callback);
    }
}
