using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The craft tab's products; the running and the confirming one take the larger template.</summary>
public sealed class MapUnitProduceProductList : UIList<MapUnitProduceProductView, MapUnitProduceProductData>
{
    public Template? selectedItem;

    public override Template? GetTemplateByModel(MapUnitProduceProductData model) => model.mode switch
    {
        MapUnitProduceProductData.Mode.Selected or MapUnitProduceProductData.Mode.ConfirmationSelect or MapUnitProduceProductData.Mode.ConfirmationTemporyRuby when selectedItem != null => selectedItem,
        _ => itemPattern,
    };
}
