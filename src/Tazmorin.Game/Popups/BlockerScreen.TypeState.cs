namespace Tazmorin.Game.Popups;

public partial class BlockerScreen
{
    /// <summary>The looks of the blocker: the default, the boat of expeditions and island moves, and the full cover of start-up.</summary>
    public enum TypeState
    {
        Basic = 0,
        Boat = 1,
        Full = 2,
    }
}
