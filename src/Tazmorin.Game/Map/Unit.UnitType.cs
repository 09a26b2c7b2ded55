namespace Tazmorin.Game.Map;

public sealed partial class Unit
{
    /// <summary>What a map object stands for.</summary>
    public enum UnitType
    {
        None = 0,
        /// <summary>A location tile.</summary>
        Location = 1,
        /// <summary>A fixed map unit placed on the island.</summary>
        Building = 2,
        /// <summary>A building the player placed.</summary>
        UserBuilding = 3,
    }
}
