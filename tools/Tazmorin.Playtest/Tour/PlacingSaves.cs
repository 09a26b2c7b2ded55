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
}
