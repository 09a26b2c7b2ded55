using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Shop;

namespace Tazmorin.Game.Inventory;

/// <summary>Raising a specialist card a level: its active card rises (or a level-1 card takes a slot), and the stored card pays the target.</summary>
public static class SpecialistUpgrade
{
    /// <summary>Raises the card and charges its stored entry; the entry stays, even at zero, to keep counting towards the next level.</summary>
    public static void Apply(LootItem card, int target)
    {
        var nextLevel = LootInventorySpecialistExtending.GetUsingLevel(card) + 1;
        LootSaves.ChangeStorageAndSave(data =>
        {
            if (nextLevel > 1 && LootInventorySpecialistExtending.GetUsing(card) is { } active) active.Level++;
            else data.AppendToUsing(new LootItem { ItemName = card.ItemName, Level = 1, Count = 0 });
            var stored = data.Storage.FirstOrDefault(entry => entry.ItemName == card.ItemName) ?? card;
            data.ChargeItem(stored, target, deleteOnEnd: false);
        });
        GameSaves.RecalculateEffectsAndSave();
    }
}
