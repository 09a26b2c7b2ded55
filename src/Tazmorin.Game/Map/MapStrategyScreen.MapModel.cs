using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The island map screen as its location tiles need it: the tiles with their zones of influence, and the map-level progress.</summary>
public partial class MapStrategyScreen : UIScreen<MapStrategyItem>, IMapScreen
{
    /// <summary>Every refresh looks for levels to pay out this long after it.</summary>
    public const int ResumeDelayMs = 200;
    /// <summary>The map level's coin target grows this many times with every level.</summary>
    public const double MapTargetGrowth = 100;
    public const double MapTargetBase = 10000;

    public UIList<MapItemView, MapItemData> levelsList = new();
    public bool ChangeLevelOnClosed;
    public readonly PrefsValue<float> lastSeenProgressValue = new("map_progress_last_seen", 0);
    public float levelZonePower = LocationZone.DefaultPower;
    public float levelZoneAdditional = LocationZone.DefaultAdditional;

    readonly List<MapItemData> tiles = [];
    bool refreshedOnce;

    /// <summary>The first island map screen on the stack, from the bottom.</summary>
    public static MapStrategyScreen? FindScreen()
    {
        if (SimpleNavigation.Instance is not { } navigation) return null;
        foreach (var screen in navigation.navigationStack)
        {
            if (screen is MapStrategyScreen map && map.Exists()) return map;
        }
        return null;
    }

    /// <summary>The coins the unlocked locations must have earned together to reach the map level after this one.</summary>
    public static double GetMapTarget(int? level = null) => Math.Pow(MapTargetGrowth, level ?? GameSaves.Data.mapLevel) * MapTargetBase;

    protected override void Prepare()
    {
        ChangeLevelOnClosed = false;
        refreshedOnce = false;
        tiles.Clear();
        var island = GameSaves.Data.activeIsland;
        var layout = MapContent.Current.GetIsland(island);
        var count = GameManager.Instance?.islandsConfigs.ElementAtOrDefault(island)?.LocationsConfigs.Count ?? 0;
        for (var i = 0; i < count; i++) tiles.Add(new MapItemData(i, layout?.Locations.ElementAtOrDefault(i) ?? new Vector3Int(0, i)));
        levelsList.SetModeles(tiles);
    }

    public override void Refresh()
    {
        if (!this.Exists()) return;
        var layout = MapContent.Current.GetIsland(GameSaves.Data.activeIsland);
        var zones = new List<LocationZone>();
        foreach (var tile in tiles)
        {
            if (tile.IsUnlocked)
                zones.Add(LocationZone.ForTile(tile.Index, tile.Level, tile.CellPosition, layout?.LevelZoneBase ?? 0, levelZonePower, levelZoneAdditional));
        }
        var influence = new MapInfluence(zones);
        foreach (var tile in tiles) tile.IsInfluenced = influence.IsInfluenced(tile.CellPosition);
        levelsList.Refresh();
        RefreshProgress(false);
        ResumeRoutine().Forget();
        if (refreshedOnce) return;
        refreshedOnce = true;
        CheckToGameStateCorrect().Forget();
    }

    async Task ResumeRoutine()
    {
        await Waits.Delay(ResumeDelayMs);
        if (!this.Exists()) return;
        await CheckToUpgradeLocation();
    }

    public List<MapItemData> GetLocationsAll() => tiles;

    public MapItemView? GetMapView(int index)
    {
        foreach (var view in levelsList.Views)
        {
            if (view.Model?.Index == index) return view;
        }
        return null;
    }

    /// <summary>Coins earned so far in the island's unlocked locations.</summary>
    public double GetMapCurrentValue()
    {
        var sum = 0.0;
        foreach (var tile in tiles)
        {
            if (tile.IsUnlocked) sum += tile.Data.coinsTotal;
        }
        return sum;
    }

    public float GetMapProgress(double current, double target)
    {
        var previous = GetMapTarget(GameSaves.Data.mapLevel - 1);
        return (float)((current - previous) / (target - previous));
    }

    public void RefreshProgress(bool immidiatly) => lastSeenProgressValue.Value = GetMapProgress(GetMapCurrentValue(), GetMapTarget());
}
