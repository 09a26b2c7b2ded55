using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

public sealed partial class ProduceProduceView
{
    /// <summary>Product cells; running and finished orders and empty places may have templates of their own.</summary>
    public sealed class ProductList : UIList<ProduceProductView, ProduceProductData>
    {
        public Template? activeItem;
        public Template? emptyItem;

        public override Template? GetTemplateByModel(ProduceProductData model) => model.mode switch
        {
            ProduceProductData.Mode.Active or ProduceProductData.Mode.Done when activeItem != null => activeItem,
            ProduceProductData.Mode.None when emptyItem != null => emptyItem,
            _ => itemPattern,
        };
    }
}
