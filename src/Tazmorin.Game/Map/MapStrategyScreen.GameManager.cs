using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

/// <summary>The global map screen, where the start-up of the game ends.</summary>
public partial class MapStrategyScreen : UIScreen<MapStrategyItem>
{
    /// <summary>Everything the map shows is read from the saves when its views are drawn; there is nothing to copy from the model.</summary>
    public override void Refresh() { }
}
