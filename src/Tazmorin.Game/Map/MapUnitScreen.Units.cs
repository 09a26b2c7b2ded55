using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

/// <summary>The screen of one building the player placed, opened by a tap on it when nothing is ready; its tabs come with the production map.</summary>
public partial class MapUnitScreen : UIScreen<UnitItem>
{
    public override void Refresh() { }
}
