using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Inventory;

/// <summary>Shortcuts for loot cells.</summary>
public static class LootItemStatic
{
    /// <summary>A cell model for the item that keeps the default action.</summary>
    public static LootItemData ToViewData(LootItem? item, bool indication, ILootClickListener? clickListener) =>
        new(item, indication, clickListener, false);
}
