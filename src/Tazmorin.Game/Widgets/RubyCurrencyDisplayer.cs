using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the player's rubies; it adds a flown-in ruby reward once the ruby has reached it, and saves.</summary>
public class RubyCurrencyDisplayer : CurrencyDisplayer
{
    /// <summary>Seconds between the arrival pulse and the addition.</summary>
    public float ChangingDelayAfterAnim;

    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.rubies;

    /// <summary>Adds the rubies after the arrival and writes the game save; owed to the player from this call until then.</summary>
    public static Task ChangeWithDelay(double delta, float timeout, Action? callback = null)
    {
        var counter = CurrencyCredit.Find<RubyCurrencyDisplayer>(null);
        var currency = GameSaves.Data.rubies;
        return CurrencyCredit.Run("rubies", counter, () => currency, delta, timeout, callback, counter?.ChangingDelayAfterAnim ?? 0, save: true);
    }
}
