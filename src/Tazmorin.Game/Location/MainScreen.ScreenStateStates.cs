using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Location;

public sealed partial class MainScreen
{
    /// <summary>The visual switch of the screen's mode.</summary>
    public sealed class ScreenStateStates : UIStates<ScreenState>;
}
