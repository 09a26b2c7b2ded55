using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The upgrade tab's rows; the performance row may have a template of its own.</summary>
public sealed class MapUnitUpgradeProductList : UIList<MapUnitUpgradeProductView, MapUnitUpgradeProductData>
{
    public Template? performanceTemplate;

    public override Template? GetTemplateByModel(MapUnitUpgradeProductData model) =>
        model.type == MapUnitUpgradeProductData.Type.Performance && performanceTemplate != null ? performanceTemplate : itemPattern;
}
