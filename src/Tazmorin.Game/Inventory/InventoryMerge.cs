using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Inventory;

/// <summary>The inventory's merge rules: three cards of one kind and level make one card a level higher.</summary>
/// <remarks>
/// A stored entry may fill as many merge slots as it holds cards. Merging takes exactly the three picked cards and gives one:
/// an entry that gave all its cards is deleted, the first of them becomes the new card when it gave all it had, and no other card is touched.
/// Specialists rise by collecting, not by merging, and cards in the active slots stay where they are.
/// </remarks>
public static class InventoryMerge
{
    public const int CardsToMerge = LootManager.MergeSlotsCount;

    /// <summary>Whether the entry may go into a merge slot at all.</summary>
    public static bool IsMergeable(LootSaves.LootSaveData data, LootItem entry) =>
        entry.Count >= 1 && !data.Using.Contains(entry) && entry.GetInfo() is { isCollectableEffect: false };

    /// <summary>Whether the entry may take the next merge slot beside those already picked.</summary>
    public static bool CanPick(LootSaves.LootSaveData data, IReadOnlyList<LootItem> picked, LootItem entry)
    {
        if (picked.Count >= CardsToMerge || !IsMergeable(data, entry)) return false;
        if (picked.Count > 0 && picked[0].NameLevelKey != entry.NameLevelKey) return false;
        return Times(picked, entry) < Math.Floor(entry.Count);
    }

    /// <summary>The kinds that could still make a merge: the picked kind's remaining cards, or, with nothing picked, every kind with three free cards.</summary>
    public static HashSet<string> CompletingKeys(LootSaves.LootSaveData data, IReadOnlyList<LootItem> picked)
    {
        var totals = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var entry in data.Storage)
        {
            if (!IsMergeable(data, entry)) continue;
            totals[entry.NameLevelKey] = totals.GetValueOrDefault(entry.NameLevelKey) + Math.Floor(entry.Count);
        }
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, total) in totals)
            if (total >= CardsToMerge && (picked.Count == 0 || picked[0].NameLevelKey == key)) keys.Add(key);
        return keys;
    }

    /// <summary>Merges the three picked cards into one a level higher; answers the new card, or none (and nothing changed) when the pick is not a merge.</summary>
    public static LootItem? Merge(LootSaves.LootSaveData data, IReadOnlyList<LootItem> picked)
    {
        if (picked.Count != CardsToMerge) return null;
        var key = picked[0].NameLevelKey;
        foreach (var entry in picked.Distinct())
            if (entry.NameLevelKey != key || !data.Storage.Contains(entry) || !IsMergeable(data, entry) || Times(picked, entry) > Math.Floor(entry.Count))
                return null;

        var first = picked[0];
        LootItem result;
        if (first.Count == Times(picked, first))
        {
            result = first;
            result.Count = 1;
        }
        else
        {
            first.Count -= Times(picked, first);
            result = new LootItem { ItemName = first.ItemName, Level = first.Level, Count = 1 };
            data.Storage.Insert(data.Storage.IndexOf(first), result);
        }
        result.Level++;
        foreach (var entry in picked.Distinct())
        {
            if (entry == first) continue;
            entry.Count -= Times(picked, entry);
            if (entry.Count <= 0) data.DeleteItem(entry);
        }
        return result;
    }

    static int Times(IReadOnlyList<LootItem> picked, LootItem entry)
    {
        var times = 0;
        foreach (var item in picked)
            if (item == entry) times++;
        return times;
    }
}
