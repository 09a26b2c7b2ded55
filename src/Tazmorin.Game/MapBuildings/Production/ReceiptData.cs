using Tazmorin.Game.Loot;

namespace Tazmorin.Game.MapBuildings;

/// <summary>What a receipt view shows: the receipt itself.</summary>
public sealed class ReceiptData
{
    public required Receipt receipt;
    public Action? onRefresh;

    /// <summary>How much of the receipt the inventory holds already, 0 to 1; a receipt that asks for nothing is complete.</summary>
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
