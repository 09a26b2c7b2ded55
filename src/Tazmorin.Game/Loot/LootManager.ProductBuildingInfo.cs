using Tazmorin.Game.Map;

namespace Tazmorin.Game.Loot;

public sealed partial class LootManager
{
    /// <summary>Which building theme makes a product, and at which of its levels.</summary>
    public sealed class ProductBuildingInfo
    {
        public required string product;
        public required string building;
        public int level;
        public required MapBuildingConfig buildingConfig;
    }
}
