using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Map;

/// <summary>The rule of arriving on another island: its economy starts from scratch, while what the player left behind stays saved.</summary>
public static class IslandMove
{
    /// <summary>Makes the island active with no skulls and no loot effects, and takes the specialist cards and every active slot away.</summary>
    public static void StartIsland(int islandIndex)
    {
        var save = GameSaves.Data;
        save.activeIsland = islandIndex;
        save.globals.Value = 0;
        save.effects = new();
        RemoteConfigManager.RemoveBuildingsCache();
        LootManager.DropBuildingsLevelsCache();
        var catalogue = LootManager.Instance?.Config;
        LootSaves.ChangeStorageAndSave(data =>
        {
            if (catalogue != null) data.Storage.RemoveAll(item => catalogue.GetInfo(item.ItemName)?.isCollectableEffect == true);
            data.Using.Clear();
        }, noRefreshViews: true);
        // The active effects come from the slots, which are empty now: none remain.
        GameSaves.ChangeProducingRules(_ => save.effects = new());
    }
}
