using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapUnits;

public sealed partial class UnitView
{
    /// <summary>What a map unit shows.</summary>
    public enum UnitState
    {
        /// <summary>A tower outside the player's zone.</summary>
        NonInfluenced = 0,
        /// <summary>A tower inside the zone, not found yet.</summary>
        Locked = 1,
        /// <summary>A found tower with expeditions left.</summary>
        Opened = 2,
        /// <summary>A found tower with no expeditions left.</summary>
        Done = 3,
        Users_Base = 4,
        Users_HasProducts = 5,
        Users_ProductFull = 6,
        Users_Proccessing = 7,
    }

    /// <summary>How an expedition ended.</summary>
    public enum ExpeditionResult
    {
        Nothing = 0,
        Normal = 1,
        Big = 2,
    }

    /// <summary>The view's main state switch.</summary>
    public sealed class UnitTypeStates : UIStates<UnitState>;
}
