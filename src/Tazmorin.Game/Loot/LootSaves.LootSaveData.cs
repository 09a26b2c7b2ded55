using System.Text.Json.Serialization;

namespace Tazmorin.Game.Loot;

public sealed partial class LootSaves
{
    /// <summary>The inventory save: the owned cards and the cards placed in the active slots.</summary>
    /// <remarks>
    /// A slot holds a storage entry itself (the same object) or an item of its own that is in no storage entry;
    /// the save keeps object identity, so after loading a slot and its storage entry are one object again.
    /// </remarks>
    public sealed class LootSaveData : IJsonOnDeserialized
    {
        /// <summary>The active slots by position; an empty entry is a hole that keeps the others in place.</summary>
        [JsonInclude] public List<LootItem?> Using = [];

        /// <summary>Every owned item, normally one entry per name and level.</summary>
        [JsonInclude] public List<LootItem> Storage = [];

        /// <summary>A damaged or hand-edited file may hold no list or empty entries: the inventory reads on with what is there.</summary>
        void IJsonOnDeserialized.OnDeserialized()
        {
            Using ??= [];
            Storage ??= [];
            Storage.RemoveAll(static item => item == null);
        }

        public int GetUsingCount() => Using.Count(static item => item != null);

        /// <summary>Puts the item into the first hole, or after the last slot; answers its position.</summary>
        public int AppendToUsing(LootItem item)
        {
            var hole = Using.IndexOf(null);
            if (hole >= 0)
            {
                Using[hole] = item;
                return hole;
            }
            Using.Add(item);
            return Using.Count - 1;
        }

        /// <summary>Puts the item at the position, replacing what was there and making holes up to it.</summary>
        public void AppendToUsingToPlace(LootItem item, int index)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            while (Using.Count <= index) Using.Add(null);
            Using[index] = item;
        }

        /// <summary>Makes the item's slot a hole; when no slot holds an item any more, the slots are emptied.</summary>
        public bool RemoveFromUsing(LootItem item)
        {
            var index = IndexInUsing(item);
            if (index < 0) return false;
            Using[index] = null;
            if (GetUsingCount() == 0) Using.Clear();
            return true;
        }

        /// <summary>Removes the item from storage and its slot entry with it, so later slots move down one place.</summary>
        public void DeleteItem(LootItem item)
        {
            var index = IndexInUsing(item);
            if (index >= 0) Using.RemoveAt(index);
            var stored = Storage.FindIndex(entry => ReferenceEquals(entry, item));
            if (stored >= 0) Storage.RemoveAt(stored);
        }

        /// <summary>Takes count cards off the item, never below zero; an emptied item is deleted when asked. Answers the count left.</summary>
        public double ChargeItem(LootItem item, int count, bool deleteOnEnd)
        {
            item.Count = Math.Max(0, item.Count - count);
            if (item.Count <= 0 && deleteOnEnd) DeleteItem(item);
            return item.Count;
        }

        int IndexInUsing(LootItem item) => Using.FindIndex(slot => ReferenceEquals(slot, item));
    }
}
