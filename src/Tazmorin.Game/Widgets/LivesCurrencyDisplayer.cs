using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The counter of the player's lives; it pulses on every change, up or down.</summary>
public class LivesCurrencyDisplayer : CurrencyDisplayer
{
    public override CurrencyDouble GetCurrencyObject => GameSaves.Data.lives;

    protected override bool PulsesOn(double val) => val != prevValue;
}
