using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

// The island map screen as the location screen opens it from its map button and the back key.
public partial class MapStrategyScreen : UIScreen<MapStrategyItem>
{
    public override void Refresh() { }
}
