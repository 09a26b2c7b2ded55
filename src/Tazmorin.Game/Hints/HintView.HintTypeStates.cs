using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Hints;

public partial class HintView
{
    /// <summary>The switch between the looks of a hint: with a button, without, spending rubies or watching an ad.</summary>
    public sealed class HintTypeStates : UIStates<HintIntent.HintType>;
}
