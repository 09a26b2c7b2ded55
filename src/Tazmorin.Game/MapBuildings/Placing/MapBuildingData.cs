using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;

namespace Tazmorin.Game.MapBuildings;

/// <summary>One entry of the buildings catalogue: a theme, and what its next building would cost.</summary>
public sealed class MapBuildingData
{
    public MapBuildingData(MapBuildingConfig config, int buildingLevel)
    {
        this.config = config;
        this.buildingLevel = buildingLevel;
    }

    public readonly int buildingLevel;
    public readonly MapBuildingConfig config;
    public Action? OnClick;

    /// <summary>The next building of a theme costs more for every one already standing on the island.</summary>
    public Receipt GetBuildingReceipt() => config.GetReceiptByProccessKey(UnitItem.KeyProccessBuilding, config.GetBuildsCount(0), 0);

    /// <summary>Some product of the recipe comes from a theme the player does not own at the level that makes it.</summary>
    public bool IsLocked => GetBuildingReceipt().CheckProductsUnavailable();

    public bool IsLimited => false;
}
