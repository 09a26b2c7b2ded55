/*
 * Writes the late game first, then fills the loot storage and the items in use within one change
 * of LootSaves.
 */
using Tazmorin.Game.Loot;

namespace Tazmorin.Playtest.Tour;

/// <summary>Saves for the inventory's pictures: the late game with a shelf of cards, two specialists at work and three alike to merge.</summary>
public static class ItemSaves
{
    public static PreparedSave WithCards { get; } = new("late game, cards in the inventory", stage =>
    {
        PreparedSaves.Late.Write!(stage);
        var chef = new LootItem { ItemName = "spec_chef", Count = 7 };
        var witch = new LootItem { ItemName = "spec_witch", Count = 2 };
        LootSaves.ChangeStorageAndSave(data =>
        {
            // AddRange appends to what the storage already holds instead of replacing it, and each
            // card type is one entry with a count.
            data.Storage.AddRange([chef, witch, new LootItem { ItemName = "spec_farmer", Count = 4 }, new LootItem { ItemName = "spec_pirate", Count = 11 },
                new LootItem { ItemName = "skip_1h", Count = 7 }, new LootItem { ItemName = "skip_4h", Count = 1 }, new LootItem { ItemName = "coins_x3", Count = 3 },
                new LootItem { ItemName = "zombie_pumpkin", Count = 1 }, new LootItem { ItemName = "zombie_mummy", Count = 2 }]);
            // Items in use are new objects with their own Level, not the chef and witch instances
            // placed in storage.
            data.AppendToUsing(new LootItem { ItemName = "spec_chef", Level = 2 });
            data.AppendToUsing(new LootItem { ItemName = "spec_witch", Level = 1 });
        });
    });
}
