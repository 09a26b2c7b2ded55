using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;

namespace Tazmorin.Playtest.Tour;

/// <summary>The late game on the production map, with the first crate opened and products enough for a building.</summary>
public static class PlacingSaves
{
    public static PreparedSave Supplied { get; } = new("late game, production map with products", stage =>
    {
        PreparedSaves.Late.Write!(stage);
        File.WriteAllText(Path.Combine(stage.Options.DataFolder!, "remote-config.json"), """{ "game_type": "new_global_map" }""");
        MapSaves.ChangeStorageAndSave(data => data.GetIsland().starterSuppliesGiven = true);
        LootSaves.ChangeStorageAndSave(data => data.Storage.AddRange([new LootItem { ItemName = "population", Count = 60 }, new LootItem { ItemName = "wheat", Count = 20 }]));
    });

    /// <summary>The same with a dwelling built on the open ground east of the first town, its stock half made.</summary>
    public static PreparedSave Built { get; } = new("late game, production map with a built dwelling", stage =>
    {
        Supplied.Write!(stage);
        MapSaves.ChangeStorageAndSave(_ => MapSaves.CreateUserUnitData(new MapUnitData
        {
            ItemKey = "dwelling",
            Pos = new Tazmorin.Platform.UI.Vector3IntSerializable(5, 2),
            timeCollect = Game.Core.GameSaves.GameTime - HalfStockSeconds,
        }));
    });

    /// <summary>The same with a farm beside the dwelling, so that the shop offers the cycles of both.</summary>
    public static PreparedSave BuiltTwo { get; } = new("late game, production map with a dwelling and a farm", stage =>
    {
        Built.Write!(stage);
        MapSaves.ChangeStorageAndSave(_ => MapSaves.CreateUserUnitData(new MapUnitData
        {
            ItemKey = "farm",
            Pos = new Tazmorin.Platform.UI.Vector3IntSerializable(6, 4),
            timeCollect = Game.Core.GameSaves.GameTime - HalfStockSeconds,
        }));
    });

    /// <summary>How long the built dwelling has been making its product.</summary>
    const double HalfStockSeconds = 90;
}
