using Tazmorin.Engine.Time;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>Every recipe asks for products, and a fresh island has nothing that makes them: the guide hands over a crate with what the first building takes, once per island.</summary>
public static class StarterSupplies
{
    public const string MessageKey = "NewGlobal/starter_supplies";
    /// <summary>The crate comes once the map has settled on screen.</summary>
    public const int DelayMs = 800;

    /// <summary>Whether the active island still owes its crate: none given yet and no building standing.</summary>
    public static bool IsDue
    {
        get
        {
            var island = MapSaves.Record.GetIsland();
            return !island.starterSuppliesGiven && (island.usersItems?.Count ?? 0) == 0 && MapContent.Current.starterSupplies.Count > 0;
        }
    }

    /// <summary>Waits for the map to settle, then, when it is on top and the crate is due, the guide brings it.</summary>
    public static async Task GiveWhenDue(MapStrategyScreen screen)
    {
        await Waits.Delay(DelayMs);
        if (screen.IsDestroyed || !screen.IsActive() || !IsDue) return;
        var popup = new KivrandPopupContent(TextsManagerStatic.ToText(MessageKey));
        popup.SetOnFinish(() => Give(screen));
        if (SimpleNavigation.Instance?.Push<KivrandScreen, KivrandPopupContent>(popup) == null) Give(screen);
    }

    /// <summary>Puts the crate's products into the inventory, once.</summary>
    public static void Give(MapStrategyScreen? screen)
    {
        if (!IsDue) return;
        MapSaves.ChangeStorageAndSave(data => data.GetIsland().starterSuppliesGiven = true, noRefreshViews: true);
        LootSaves.AppendToStorageGroupAndSave([.. MapContent.Current.starterSupplies.Select(static s => new LootItem { ItemName = s.ItemName, Count = s.Count })]);
        if (screen is { IsDestroyed: false }) screen.Refresh();
    }
}
