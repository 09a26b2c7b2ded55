using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Location;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Core;

/// <summary>The game manager's building template and gift granting, as the building field needs them.</summary>
public sealed partial class GameManager
{
    sealed class Designer
    {
        public Template<BuildingDisplay>? BuildingTemplate;
    }

    /// <summary>The default template of a building's display.</summary>
    public static Template<BuildingDisplay>? buildingTemplate
    {
        get => Stage.Current.Statics.Get<Designer>().BuildingTemplate;
        set => Stage.Current.Statics.Get<Designer>().BuildingTemplate = value;
    }

    /// <summary>Grants a loot item from a point into the inventory; with no item, one drawn from the location's loot table.</summary>
    public static void AppendGiftItem(Vector3 pos, LootItem? item)
    {
        if (item == null && LootManager.Instance?.SingleLevelConfig?.GetRandomItem() is { } drawn) item = new LootItem { ItemName = drawn.Name, Count = 1 };
        if (item == null)
        {
            Log.Warning("AppendGiftItem: no loot table to draw an item from.");
            return;
        }
        LootSaves.AppendToStorageAndSave([item]);
    }
}
