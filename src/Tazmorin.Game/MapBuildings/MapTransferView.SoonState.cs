namespace Tazmorin.Game.MapBuildings;

public sealed partial class MapTransferView
{
    /// <summary>What the boat can do now.</summary>
    public enum SoonState
    {
        /// <summary>The island is not finished.</summary>
        LOCKED = 0,
        /// <summary>Every location is complete: the boat can be found.</summary>
        UNLOCK_AVAILABLE = 1,
        /// <summary>The island is complete: the boat leaves forward.</summary>
        NEXT = 2,
        /// <summary>A boat back to the island before.</summary>
        PREVIOS = 3,
    }
}
