/*
 * Names the states a slot can show and the ruby offers it can carry, and closes the generic state
 * switchers over these enums so that Refresh and SetRubyUseState can drive them.
 */
namespace Tazmorin.Game.Location;

public sealed partial class BuildingView
{
    /// <summary>What a slot shows.</summary>
    public enum State
    {
        PLANT = 0,
        PLANT_AVAILABLE = 1,
        BUILDING_PROGRESS = 2,
        BUILDED = 3,
        UPGRADING = 4,
        UPGRADING_NONE = 5,
    }

    /// <summary>The ruby offer a building shows.</summary>
    public enum RubyUse
    {
        None = 0,
        ProgressFinish = 1,
        Upgrade = 2,
        PlaySubgame = 3,
    }

    public sealed class StateStates : Platform.UI.States.UIStates<State>;

    public sealed class RubyStates : Platform.UI.States.UIStates<RubyUse>;
}
