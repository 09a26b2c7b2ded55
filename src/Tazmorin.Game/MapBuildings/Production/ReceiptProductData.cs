using Tazmorin.Game.Loot;

namespace Tazmorin.Game.MapBuildings;

/// <summary>One requirement of a receipt: the product, how many it takes and how many the inventory holds.</summary>
public sealed class ReceiptProductData
{
    public enum Mode
    {
        None = 0,
        Available = 1,
    }

    public LootItemConfig? item;
    public double count;
    /// <summary>Read from the inventory on first use, then kept.</summary>
    public double? countInInventory;
    public Action<ReceiptProductData>? onClick;

    public double GetCountInInventory() => countInInventory ??= LootSaves.GetContainResourcesCount(item?.Name);

    public bool GetModeState() => count <= GetCountInInventory();
}
