using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Tests.Loot;
using Tazmorin.Game.Tests.Map;

namespace Tazmorin.Game.Tests.MapBuildings;

/// <summary>A map stage with a small mill theme of three levels, its products in the catalogue, and one mill the player placed.</summary>
public static class ProductionFixture
{
    public static readonly MapBuildingConfig Mill = new()
    {
        key = "mill",
        group = MapBuildingConfig.Group.Produce,
        levelsInfos = [new() { product = "flour" }, new() { product = "bread" }, new() { product = "cake" }],
    };

    public static MapFixture Start()
    {
        var fixture = new MapFixture(1, Mill);
        var items = new List<LootItemConfig> { new() { Name = "flour" }, new() { Name = "bread", productCapacity = 2 }, new() { Name = "cake", productCapacity = 4 }, new() { Name = "ruby" } };
        fixture.AddLoot(TestCatalogue.Of(items[^1], items));
        return fixture;
    }

    /// <summary>Places a finished mill at that level, producing from now.</summary>
    public static UnitItem PlaceMill(int level = 0)
    {
        var record = new MapUnitData { ItemKey = "mill", Level = level, IsUnlocked = true };
        record.ResetCollectTime();
        MapSaves.CreateUserUnitData(record);
        LootManager.DropBuildingsLevelsCache();
        return new UnitItem(record, null, Mill);
    }

    public static double Held(string product) => LootSaves.GetContainResourcesCount(product);
}
