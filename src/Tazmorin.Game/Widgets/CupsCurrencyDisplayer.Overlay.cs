using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The cups of the active location.</summary>
public partial class CupsCurrencyDisplayer : CurrencyDisplayer
{
    protected override CurrencyDouble Currency => GameSaves.Data.Cups;
}
