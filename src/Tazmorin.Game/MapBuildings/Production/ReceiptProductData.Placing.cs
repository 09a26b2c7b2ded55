/*
 * Holds one requirement, fixed at construction, and looks up the stored amount only when asked.
 */
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.MapBuildings;

/// <summary>One requirement of a recipe: the product, how many, and the cell's click.</summary>
public sealed partial class ReceiptProductData
{
    public enum Mode
    {
        None = 0,
        Available = 1,
    }

    public ReceiptProductData(LootItemConfig? item, string itemName, double count, Action<ReceiptProductData>? click)
    {
        this.item = item;
        this.itemName = itemName;
        this.count = count;
        this.click = click;
    }

    public readonly LootItemConfig? item;
    public readonly string itemName;
    public readonly double count;
    public readonly Action<ReceiptProductData>? click;

    /// <summary>
    /// Reads the inventory anew on each call, so a later refresh sees changes; a caller that both
    /// compares and prints the amount should keep one result.
    /// </summary>
    public double GetCountInInventory() => LootSaves.GetContainResourcesCount(itemName);
}
