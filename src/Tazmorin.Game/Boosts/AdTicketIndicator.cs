using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Boosts;

/// <summary>Shows whether the player owns an ad ticket, an inventory item that stands in for one rewarded ad anywhere in the game.</summary>
public sealed class AdTicketIndicator : Component
{
    public const string TicketKey = "ticket_reward";

    public UIStatesBool? stateFree;

    public static bool HasAdTicket => LootSaves.GetContainResourcesCount(TicketKey) > 0;

    public void Refresh() => stateFree?.SetState(HasAdTicket);

    protected override void OnEnabled()
    {
        LootSaves.OnChangeInventory += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => LootSaves.OnChangeInventory -= Refresh;

    /// <summary>Spends one ticket in place of an ad, showing the change; false, with nothing changed, when the player has none.</summary>
    public static bool TryToSkipAdd()
    {
        if (!HasAdTicket) return false;
        LootSaves.RemoveResources([new LootItem { ItemName = TicketKey, Count = 1 }], deleteOnEnd: true);
        GameManager.Instance?.ShowChangingItem(new GameGiftItem { itemKey = TicketKey, Count = -1 }, null, false).Forget();
        return true;
    }
}
