using System.Text.Json.Serialization;

namespace Tazmorin.Game.Loot;

/// <summary>One reward to show and grant: a loot item name and a count.</summary>
public sealed class GameGiftItem
{
    [JsonInclude] public string? itemKey;

    /// <summary>How many; -1 shows a spending rather than a gain.</summary>
    [JsonInclude] public int Count = 1;

    /// <summary>The count of the whole group this entry belongs to, when the list was grouped.</summary>
    [JsonInclude] public int GroupedAllCount;

    /// <summary>A new item of this name and count, at level 0.</summary>
    public LootItem GetItem() => new() { ItemName = itemKey, Count = Count };
}
