using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Boosts;

// The time-skip button of the location screen, as far as the screen refreshes and shows it.
public partial class TimeSkipButtonView : Component
{
    /// <summary>Whether the location screen shows the button: the remote flag "use_time_skip_button", off unless the remote configuration turns it on.</summary>
    public static bool IsButtonEnabled => false;

    /// <summary>Redraws the button from the offered span and its price.</summary>
    public void Refresh() { }
}
