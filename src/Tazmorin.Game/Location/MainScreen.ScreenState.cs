namespace Tazmorin.Game.Location;

public sealed partial class MainScreen
{
    /// <summary>The modes of the location screen.</summary>
    public enum ScreenState
    {
        /// <summary>Normal play.</summary>
        Basic = 0,
        /// <summary>Every building view in upgrade mode.</summary>
        Upgrade = 1,
        /// <summary>Every building view shows the finish-now offer.</summary>
        Select = 2,
    }
}
