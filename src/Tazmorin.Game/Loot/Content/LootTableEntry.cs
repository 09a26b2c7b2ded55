namespace Tazmorin.Game.Loot.Content;

/// <summary>One entry of the random loot table in <c>config/loot-table.json</c>; the item is named by its catalogue name.</summary>
public sealed class LootTableEntry
{
    public required string Item;
    public float Frequency = 1;
    public int LocationOrderStart;
}
