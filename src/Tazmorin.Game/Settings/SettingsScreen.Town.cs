using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Settings;

// The settings screen as the location screen opens it.
public partial class SettingsScreen : UIScreenSimple
{
    public override void Refresh() { }
}
