using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot;

/// <summary>The inventory save's facade: adds, groups, counts and spends loot, writes the file and tells the inventory views.</summary>
public sealed partial class LootSaves : DataSaves<LootSaves.LootSaveData>
{
    LootSaves() { }

    sealed class Listeners
    {
        public Action? OnChangeInventory;
    }

    /// <summary>Raised after the inventory changed in a way the views should show.</summary>
    public static event Action? OnChangeInventory
    {
        add => Stage.Current.Statics.Get<Listeners>().OnChangeInventory += value;
        remove => Stage.Current.Statics.Get<Listeners>().OnChangeInventory -= value;
    }

    /// <summary>The loaded record; read from its file first when nothing loaded it yet.</summary>
    static LootSaveData Record
    {
        get
        {
            if (Data == null) Load();
            return Data!;
        }
    }

    public static void MarkChanged(bool noRefreshViews = false)
    {
        Save();
        if (!noRefreshViews) Stage.Current.Statics.Get<Listeners>().OnChangeInventory?.Invoke();
    }

    public static void ChangeStorageAndSave(Action<LootSaveData>? action, bool noRefreshViews = false)
    {
        action?.Invoke(Record);
        MarkChanged(noRefreshViews);
    }

    /// <summary>Adds the items as new entries, without merging them into those of the same kind.</summary>
    public static void AppendToStorageAndSave(IEnumerable<LootItem> items, bool noRefreshViews = false) =>
        ChangeStorageAndSave(data => data.Storage.AddRange(items), noRefreshViews);

    /// <summary>Adds the items and merges every kind into one entry; the views are told in every case.</summary>
    public static void AppendToStorageGroupAndSave(IEnumerable<LootItem> items, bool noRefreshViews = false)
    {
        Record.Storage.AddRange(items);
        GroupStorage(false);
    }

    public static void GroupStorage(bool noRefreshViews = false) =>
        ChangeStorageAndSave(data => data.Storage = GroupItemsList(data.Storage), noRefreshViews);

    /// <summary>Merges items of one name and level into the first of them, in order of first appearance.</summary>
    /// <remarks>The surviving objects' counts change in place: group a copy to keep the input as it was.</remarks>
    public static List<LootItem> GroupItemsList(IEnumerable<LootItem> items)
    {
        var first = new Dictionary<string, LootItem>(StringComparer.Ordinal);
        var result = new List<LootItem>();
        foreach (var item in items)
        {
            if (first.TryGetValue(item.NameLevelKey, out var kept))
            {
                kept.Count += item.Count;
                continue;
            }
            first.Add(item.NameLevelKey, item);
            result.Add(item);
        }
        return result;
    }

    /// <summary>How many of the name the storage holds, all levels together.</summary>
    public static double GetContainResourcesCount(string? itemName)
    {
        var total = 0.0;
        foreach (var entry in Record.Storage)
        {
            if (entry.ItemName == itemName) total += entry.Count;
        }
        return total;
    }

    public static double GetContainResourcesCount(GameGiftItem gift) => GetContainResourcesCount(gift.itemKey);

    public static double GetContainResourcesCount(LootItem item) => GetContainResourcesCount(item.ItemName);

    /// <summary>True when the storage covers every gift; gifts that repeat a name are covered together.</summary>
    public static bool CheckContainResources(IEnumerable<GameGiftItem> gifts)
    {
        var needed = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var gift in gifts)
        {
            var key = gift.itemKey ?? "";
            needed[key] = needed.GetValueOrDefault(key) + Math.Max(0, gift.Count);
        }
        return needed.All(static need => GetContainResourcesCount(need.Key) >= need.Value);
    }

    /// <summary>Spends the gifts from storage; emptied entries leave their slots and stay in storage.</summary>
    public static void RemoveResources(IEnumerable<GameGiftItem> gifts) =>
        Spend(gifts.Select(static gift => (gift.itemKey, (double)gift.Count)).ToList(), deleteOnEnd: false);

    /// <summary>Spends the items from storage; emptied entries leave their slots, and are deleted when asked.</summary>
    public static void RemoveResources(IEnumerable<LootItem> items, bool deleteOnEnd) =>
        Spend(items.Select(static item => (item.ItemName, item.Count)).ToList(), deleteOnEnd);

    /// <summary>Groups the storage, then takes each amount from the first entry of its name and the rest from its other levels.</summary>
    /// <remarks>The amounts are read before grouping, which changes counts in place. No entry goes below zero.</remarks>
    static void Spend(List<(string? Name, double Count)> spends, bool deleteOnEnd)
    {
        GroupStorage(false);
        ChangeStorageAndSave(data =>
        {
            foreach (var (name, count) in spends)
            {
                if (!(count > 0)) continue;
                var left = count;
                foreach (var entry in data.Storage.Where(entry => entry.ItemName == name).ToList())
                {
                    var taken = Math.Min(left, Math.Max(0, entry.Count));
                    entry.Count -= taken;
                    left -= taken;
                    if (entry.Count <= 0)
                    {
                        data.RemoveFromUsing(entry);
                        if (deleteOnEnd) data.DeleteItem(entry);
                    }
                    if (left <= 0) break;
                }
            }
        }, noRefreshViews: false);
    }
}
