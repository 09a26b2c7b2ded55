using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Inventory;

/// <summary>The item screen's model: the item or card it shows, and whether it shows details only.</summary>
public sealed class ItemIntent(LootItem item, bool infoOnly)
{
    public LootItem item = item;
    public bool infoOnly = infoOnly;

    /// <summary>Uses the item's effect for so many items, charged to the inventory once the effect answers.</summary>
    public void UsageInstantEffect(int count) => item.UsageEffect(count, chargeInventoryItem: true);
}
