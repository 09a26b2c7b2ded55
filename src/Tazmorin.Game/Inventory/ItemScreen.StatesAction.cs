using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Inventory;

public partial class ItemScreen
{
    /// <summary>The switch of the item screen's buttons over its action states.</summary>
    public class StatesAction : UIStates<ActionStates>;
}
