using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the player's stars; it pulses on every change, up or down.</summary>
public class StarsCurrencyDisplayer : CurrencyDisplayer
{
    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.stars;

    protected override bool PulsesOn(double val) => val != prevValue;
}
