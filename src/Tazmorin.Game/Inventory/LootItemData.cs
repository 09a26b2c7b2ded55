using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Inventory;

/// <summary>A loot cell's model: the item it shows (none for an empty cell), its highlight, and who hears its taps.</summary>
public sealed class LootItemData(LootItem? lootItem, bool indication, ILootClickListener? clickListener, bool disableDefaultAction)
{
    public LootItem? LootItem = lootItem;
    public bool Indication = indication;
    public bool DisableDefaultAction = disableDefaultAction;
    public ILootClickListener? listener = clickListener;

    /// <summary>The listener hears the tap first; the default action runs only when it did not handle it and the cell allows it.</summary>
    public void OnClick(LootItemView view)
    {
        if (listener?.OnLootItemClicked(view) == true) return;
        if (!DisableDefaultAction) OnClickDefault(view);
    }

    /// <summary>Opens the item screen for the cell's item; an empty cell does nothing.</summary>
    public void OnClickDefault(LootItemView view)
    {
        if (LootItem == null) return;
        (view.Navigation ?? SimpleNavigation.Instance)?.Push<ItemScreen, ItemIntent>(new ItemIntent(LootItem, false));
    }
}
