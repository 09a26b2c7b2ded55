using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Inventory;

/// <summary>The screen of one loot card, as the shop opens it; its look and its actions come with the inventory.</summary>
public partial class ItemScreen : UIScreen<ItemIntent>
{
    public override void Refresh() { }
}
