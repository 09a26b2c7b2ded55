using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Map;

public partial class MapStrategyScreen
{
    /// <summary>A list of unit views, one template for every unit.</summary>
    public class UnitsList : UIList<UnitView, UnitItem>;

    /// <summary>Declared beside <see cref="UnitsList"/> with the same behaviour; no list uses it.</summary>
    public class UsersUnitsList : UIList<UnitView, UnitItem>;

    /// <summary>The island's towers (the classic map).</summary>
    public UnitsList unitsList = new();
    /// <summary>The player's buildings (the production map).</summary>
    public UnitsList usersUnitsList = new();

    /// <summary>Makes the tower models of the island's map objects, or hides the towers on the production map, and builds the player's buildings.</summary>
    void PrepareUnits()
    {
        var map = Map!;
        var towers = new List<UnitItem>();
        var units = map.Node.GetComponentsInChildren<Unit>(includeInactive: true);
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.Type == Unit.UnitType.Location) continue;
            if (RemoteConfigManager.GameTypeNewGlobalMap)
            {
                unit.Node.SetActive(false);
                continue;
            }
            var p = unit.Node.LocalPosition;
            var cell = map.TilemapGrid.PointToCell(new Vector2(p.X, p.Y));
            var item = new UnitItem(i, unit, cell, false);
            unit.Item = item;
            towers.Add(item);
        }
        // The unit views stand beside the location tiles, in holders of their own: a list hides whatever its holder held before.
        unitsList.contentHolder ??= ViewsHolder(map, "Tower views");
        usersUnitsList.contentHolder ??= ViewsHolder(map, "Building views");
        if (unitsList.itemPattern != null) unitsList.SetModeles(towers);
        RefreshUserUnits(false);
        GivePendingRewardsLater().Forget();
    }

    static Node ViewsHolder(GlobalMap map, string name)
    {
        var holder = new Node(name);
        (map.TilesHolder ?? map.Node).AddChild(holder);
        return holder;
    }

    /// <summary>Rebuilds the player's buildings from the save (the production map only).</summary>
    public void RefreshUserUnits(bool hideContextMenu)
    {
        _ = hideContextMenu;
        var map = Map;
        if (map == null || !RemoteConfigManager.GameTypeNewGlobalMap || usersUnitsList.itemPattern == null) return;
        foreach (var old in usersUnitsList.Models)
            if (old.UnitObject is { } gone && !gone.Node.IsDestroyed) gone.Node.Destroy();
        var models = new List<UnitItem>();
        var template = GameManager.Instance?.unitTemplate;
        foreach (var record in MapSaves.Record.GetIsland().usersItems ?? [])
        {
            var theme = MapContent.Current.FindBuildingTheme(record.ItemKey);
            if (theme == null)
            {
                Log.Error("Fail to load buildings with config '" + record.ItemKey + "'");
                continue;
            }
            var unit = template?.Instantiate(map.Positions ?? map.Node);
            var item = new UnitItem(record, unit, theme);
            if (unit != null)
            {
                unit.Item = item;
                var centre = map.TilemapGrid.CellCenter(item.CellPosition);
                unit.Node.LocalPosition = new Vector3(RootSpace.ToLocal(unit.Node.Parent!, RootSpace.ToRoot(map.Node, centre)), centre.Y);
            }
            models.Add(item);
        }
        usersUnitsList.SetModeles(models);
    }

    /// <summary>Places every unit view over its map object.</summary>
    static void PlaceUnitViews(UnitsList list)
    {
        foreach (var view in list.Views)
        {
            if (view.Model?.UnitObject is not { } unit) continue;
            var at = RootSpace.ToLocal(view.Node.Parent!, RootSpace.ToRoot(unit.Node.Parent!, new Vector2(unit.Node.LocalPosition.X, unit.Node.LocalPosition.Y)));
            PlaceAt(view.Node, at);
        }
    }

    /// <summary>Which towers lie in the player's zone, then redraws both unit lists.</summary>
    void RefreshUnits()
    {
        if (Map != null)
            foreach (var tower in unitsList.Models) tower.IsInfluenced = Map.IsInfluenced(tower.CellPosition);
        PlaceUnitViews(unitsList);
        PlaceUnitViews(usersUnitsList);
        unitsList.Refresh();
        usersUnitsList.Refresh();
    }

    void RefreshUnitIndicators()
    {
        foreach (var view in unitsList.Views) view.RefreshIndicators();
    }

    /// <summary>Every player's building redraws its upgrade badge from a fresh cache.</summary>
    void RefreshUnitUpgradeBadges()
    {
        UnitView.ClearUpgradeIndicatorsCache();
        foreach (var view in usersUnitsList.Views) view.RefreshUpgradeIndicator(true);
    }

    /// <summary>Redraws every player's building.</summary>
    public void RefreshUserUnitsOnly() => usersUnitsList.Refresh();

    /// <summary>The view of a player's building, none when the map does not show it.</summary>
    public UnitView? FindUserUnitView(UnitItem unit)
    {
        foreach (var view in usersUnitsList.Views)
            if (view.Model == unit || view.Model?.Data == unit.Data) return view;
        return null;
    }

    internal IEnumerable<GridCell> UserUnitCells()
    {
        foreach (var unit in usersUnitsList.Models) yield return unit.CellPosition;
    }

    /// <summary>A box the towers still owe from before the game closed comes once the map is up.</summary>
    async Task GivePendingRewardsLater()
    {
        await Waits.Delay(ResumeDelayMs);
        if (IsDestroyed || Node.IsDestroyed) return;
        foreach (var record in (MapSaves.Record.GetIsland().items ?? []).ToArray())
            if (record.RewardPending != null) UnitView.GivePendingReward(record);
    }
}
