namespace Tazmorin.Game.Inventory;

/// <summary>Something that wants the taps on loot cells first: a picker, or a screen whose own cell must stay still.</summary>
public interface ILootClickListener
{
    /// <summary>True when the tap is handled and the cell's default action must not run.</summary>
    bool OnLootItemClicked(LootItemView view);
}
