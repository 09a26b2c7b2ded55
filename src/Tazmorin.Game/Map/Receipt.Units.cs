using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Map;

/// <summary>A recipe: the products it needs and how long it takes (0 when it takes no time).</summary>
public sealed partial class Receipt(IReadOnlyList<LootItem> requirements, float time)
{
    public IReadOnlyList<LootItem> Requirements { get; } = requirements;
    public float Time { get; } = time;

    /// <summary>True when the inventory holds every requirement; a recipe of nothing always is.</summary>
    public bool CheckAllInInventory()
    {
        foreach (var item in Requirements)
            if (item.Count > LootSaves.GetContainResourcesCount(item.ItemName)) return false;
        return true;
    }
}
