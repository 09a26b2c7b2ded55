using Tazmorin.Game.Loot;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The model of a recipe's view: the recipe and how much of it the inventory holds.</summary>
public sealed partial class ReceiptData
{
    public ReceiptData(Receipt receipt) => this.receipt = receipt;

    public readonly Receipt receipt;
    /// <summary>Declared for the views that wish to hear of changes; nothing calls it.</summary>
    public Action? onRefresh;

    /// <summary>How much of the recipe is in the inventory, 0 to 1; 1 for a recipe that asks for nothing.</summary>
    public float GetProgress()
    {
        if (receipt.Requirements.Count == 0) return 1;
        double have = 0, need = 0;
        foreach (var r in receipt.Requirements)
        {
            have += Math.Min(LootSaves.GetContainResourcesCount(r.ItemName), r.Count);
            need += r.Count;
        }
        return need > 0 ? (float)(have / need) : 1;
    }
}
