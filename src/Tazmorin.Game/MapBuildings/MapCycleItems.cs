/*
 * Turns the configured items into a receipt for one level, worked out anew on each call. The
 * check, the removal and the grant all go through GetReceipt without rubies, so they agree on the
 * counts for the same level.
 */
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The items a production cycle takes or gives at a level; rubies among them are the caller's to handle.</summary>
public sealed class MapCycleItems
{
    public bool useWeightRatio { get; init; }
    public IReadOnlyList<MapCycleItem> items { get; init; } = [];

    public IReadOnlyList<MapCycleItem> GetItems() => items;

    public Receipt GetReceipt(int level, bool productsOnly)
    {
        var ruby = LootManager.Instance?.Config?.specialRuby.Name;
        var list = new List<LootItem>();
        foreach (var item in items)
        {
            // Without a loot configuration the ruby's name is null, so no item is left out.
            if (productsOnly && item.item == ruby) continue;
            list.Add(item.GetLootItem(level, useWeightRatio));
        }
        return new Receipt(list, 0);
    }

    public bool CheckResourcesAvailable(int level) => GetReceipt(level, true).CheckAllInInventory();

    public void RemoveResources(int level) => LootSaves.RemoveResources(GetReceipt(level, true).Requirements, true);

    public void AppendResources(int level) => LootSaves.AppendToStorageGroupAndSave(GetReceipt(level, true).Requirements);
}
