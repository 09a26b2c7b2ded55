namespace Tazmorin.Game.Inventory;

/// <summary>The inventory screen's model: whether it opens with its merge slots.</summary>
public sealed class InventoryIntent
{
    public bool InitialMergeState;
}
