using Tazmorin.Engine.Scene;

namespace Tazmorin.Design.Inventory;

/// <summary>The screens of the inventory: the item screen and the whole inventory.</summary>
public static class InventoryTemplates
{
    public static IReadOnlyList<Template> All => [ItemScreenTemplate.Screen, InventoryTemplate.Screen];
}
