using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Boosts;

// Spending an ad ticket in place of a rewarded ad.
public partial class AdTicketIndicator : Component
{
    public const string TicketKey = "ticket_reward";

    /// <summary>The inventory holds at least one ad ticket.</summary>
    public static bool HasAdTicket => LootSaves.GetContainResourcesCount(TicketKey) > 0;

    /// <summary>Spends one ad ticket and shows it going; false, with nothing changed, when the player has none.</summary>
    public static bool TryToSkipAdd()
    {
        if (!HasAdTicket) return false;
        LootSaves.RemoveResources([new LootItem { ItemName = TicketKey, Count = 1 }], deleteOnEnd: true);
        GameManager.Instance?.ShowChangingItem(new GameGiftItem { itemKey = TicketKey, Count = -1 }, null, false).Forget();
        return true;
    }
}
