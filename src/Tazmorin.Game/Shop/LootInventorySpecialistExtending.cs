using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Shop;

/// <summary>The rules of specialist cards: the active entry of a card, the cards its next level needs, and the cards ready to rise.</summary>
public static class LootInventorySpecialistExtending
{
    public static LootItem? GetUsing(LootItem item) =>
        LootSaves.Data?.Using.FirstOrDefault(slot => slot != null && slot.ItemName == item.ItemName);

    public static int GetUsingLevel(LootItem item) => GetUsing(item)?.Level ?? 0;

    /// <summary>Cards that raise the card from the level (its active level by default): the balance's base times its factor to that power.</summary>
    public static int GetTargetCount(LootItem item, int? level = null)
    {
        var balance = RemoteConfigManager.Ballance;
        return (int)(balance.cardTargetBase * MathF.Pow((float)balance.cardTargetX, level ?? GetUsingLevel(item)));
    }

    public static int GetCurrentCount(LootItem item) => (int)item.Count;

    public static int GetCurrentCountInStorage(LootItem item) =>
        (int)(LootSaves.Data?.Storage.FirstOrDefault(entry => entry.ItemName == item.ItemName)?.Count ?? 0);

    public static bool IsReady(LootItem item) => GetCurrentCount(item) >= GetTargetCount(item);

    /// <summary>Specialist cards in storage with enough cards to rise; none in the new map mode.</summary>
    public static int GetReadyCount()
    {
        if (RemoteConfigManager.GameTypeNewGlobalMap || LootSaves.Data is not { } data) return 0;
        return data.Storage.Count(static entry => entry.GetInfo() is { isCollectableEffect: true } && IsReady(entry));
    }
}
