namespace Tazmorin.Game.Inventory;

public partial class ItemScreen
{
    /// <summary>What the item screen offers: nothing, use, take, take off, or raise a specialist.</summary>
    public enum ActionStates
    {
        NONE = 0,
        ACTIVATE = 1,
        TAKE = 2,
        TAKEOFF = 3,
        ACTIVATE_COLLECTABLE = 4,
    }
}
