using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Inventory;

/// <summary>The item screen's model: the card it shows, and whether it was opened from the active slots.</summary>
public partial class ItemIntent(LootItem item, bool fromUsing)
{
    public LootItem Item { get; } = item;
    public bool FromUsing { get; } = fromUsing;
}
