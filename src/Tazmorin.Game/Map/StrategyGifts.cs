using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Map;

/// <summary>The map's gifts, granted at once so that nothing is lost: a common gift box into the inventory, and skulls to the player.</summary>
/// <remarks>The gift screen that presents a box opens it from the inventory later; here the gift only has to be kept.</remarks>
public static class StrategyGifts
{
    /// <summary>Puts a common gift box into the inventory, then runs the finish action.</summary>
    public static void GiveLootBox(Action? onFinish)
    {
        var box = LootManager.Instance?.Config?.specialBox.Name;
        if (box == null) Log.Error("No loot catalogue is loaded to grant a gift box.");
        else LootSaves.AppendToStorageGroupAndSave([new LootItem { ItemName = box, Count = 1 }]);
        onFinish?.Invoke();
    }

    /// <summary>Adds skulls to the player's and writes the game save.</summary>
    public static void GiveSkulls(double count)
    {
        GameSaves.Data.globals.Value += count;
        GameSaves.Save();
    }
}
