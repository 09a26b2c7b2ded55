using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Settings;

// What the overlay names of the settings screen.
public partial class SettingsScreen : UIScreenSimple
{
    public override void Refresh() { }
}
