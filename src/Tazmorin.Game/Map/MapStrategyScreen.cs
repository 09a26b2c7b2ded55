using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>The global map of the active island, the screen the game opens on: the island with its zones, location tiles and collectibles, and the map-level bar.</summary>
public partial class MapStrategyScreen : UIScreen<MapStrategyItem>, IMapScreen
{
    public const float SecondUpdateSeconds = 1;
    public const float ElementSeconds = 10;
    public const float RareUpdateSeconds = 5;
    /// <summary>The first collectible check comes this long after the map opens.</summary>
    public const float FirstElementSeconds = 2;
    public const int ResumeDelayMs = 200;
    public const string LastSeenProgressKey = "map_progress_last_seen";
    /// <summary>A boat point this near (squared) outside a zone is seen and clears the clouds around it.</summary>
    public const float TransferVisibleDistanceSqr = 60;
    public const int TransferZoneRange = 2;
    public const float TransferZoneSqr = 5;

    public UIList<MapItemView, MapItemData> levelsList = new();
    public Node? uiTransform;
    public Label? progressText;
    /// <summary>On when the map level is reached: shows the claim button.</summary>
    public UIStatesBool? progressDone;
    public UIStatesBool? buildingMode;
    public Node? buildingButton;
    /// <summary>Opens the production screen; like the buildings button, only in the map of production buildings.</summary>
    public Node? produceButton;
    public Node? buildsIndicator;
    /// <summary>Collectibles to drop onto the map now and then.</summary>
    public Template<InteractiveElement>[] elements = [];
    public Node? elementsHolder;
    public UpdateTimeout secondUpdateTimeout = SecondUpdateSeconds;
    public UpdateTimeout elementTimeout = ElementSeconds;
    public UpdateTimeout rareUpdateTimeout = RareUpdateSeconds;
    public bool DebugMode;
    /// <summary>The location screen must rebuild its location when the player enters one.</summary>
    public bool ChangeLevelOnClosed;
    public bool? hasSpaceOnMapCache;
    public PrefsValue<float> lastSeenProgressValue = new(LastSeenProgressKey, 0);
    public float levelZonePower = 0.75f;
    public float levelZoneBase;
    public float levelZoneAdditional = 0.4f;

    bool firstRefreshDone;
    Vector3 cameraBefore;

    /// <summary>The island map, made from the active island's template when the screen opens.</summary>
    public GlobalMap? Map { get; private set; }
    public IsometricGrid? Grid => Map?.TilemapGrid;

    /// <summary>The first map screen of the stack, bottom first; none when the map is not open.</summary>
    public static MapStrategyScreen? FindScreen()
    {
        var navigation = SimpleNavigation.Instance;
        if (navigation == null) return null;
        foreach (var screen in navigation.navigationStack)
            if (screen is MapStrategyScreen map) return map;
        return null;
    }

    /// <summary>Coins to earn over the unlocked locations for a map level: 10 000, a hundred times more each level.</summary>
    public static double GetMapTarget(int? level = null) => Math.Pow(100, level ?? GameSaves.Data.mapLevel) * 10000;

    protected override void Prepare()
    {
        if (Map != null) return;
        var config = ActiveIslandConfig();
        Map = config?.mapTemplate?.Instantiate(Stage!.Root);
        ChangeLevelOnClosed = false;
        progressDone?.SetState(false);
        buildingMode?.SetState(false);
        buildsIndicator?.SetActive(false);
        buildingButton?.SetActive(RemoteConfigManager.GameTypeNewGlobalMap);
        produceButton?.SetActive(RemoteConfigManager.GameTypeNewGlobalMap);
        PrepareMedals();
        if (Map == null)
        {
            Log.Warning($"No map drawing for island {GameSaves.Data.activeIsland}: its locations stand by the layout alone");
            PrepareTilesFromLayout();
            return;
        }
        Map.Node.SetAsFirstSibling();
        PrepareTiles();
        PrepareUnits();
        PrepareTransfers();
        PreparePlacing();
        elementsHolder ??= Map.Positions ?? Map.Node;
        elementTimeout.End(FirstElementSeconds);
        uiTransform?.SetActive(levelsList.Models.Exists(static t => t.Level > 0) || GameSaves.Data.GetIsland().order > 0 || GameSaves.Data.chapter > 0);
        FocusOnActiveLocation();
        FocusOnBoatWhenDone();
        BaseRemoteServicesManager.RunIfConfigUpdated(Refresh, onReady: true, onActual: true);
    }

    static GlobalMapConfig? ActiveIslandConfig()
    {
        return GameManager.Instance?.ActiveIslandConfig;
    }

    // Without a drawing, the zones of the unlocked locations are worked out from the layout alone.
    void RefreshInfluenceFromLayout()
    {
        var layout = MapContent.Current?.GetIsland(GameSaves.Data.activeIsland);
        var zones = new List<LocationZone>();
        foreach (var tile in levelsList.Models)
            if (tile.IsUnlocked) zones.Add(LocationZone.ForTile(tile.Index, tile.Level, tile.CellPosition, layout?.LevelZoneBase ?? 0, levelZonePower, levelZoneAdditional));
        var influence = new MapInfluence(zones);
        foreach (var tile in levelsList.Models) tile.IsInfluenced = influence.IsInfluenced(tile.CellPosition);
    }

    // Without a drawing the locations still stand where the island's layout puts them, so every flow of the map works.
    void PrepareTilesFromLayout()
    {
        var island = GameSaves.Data.activeIsland;
        var layout = MapContent.Current?.GetIsland(island);
        var count = GameManager.Instance?.islandsConfigs.ElementAtOrDefault(island)?.LocationsConfigs.Count ?? 0;
        var tiles = new List<MapItemData>();
        for (var i = 0; i < count; i++) tiles.Add(new MapItemData(i, layout?.Locations.ElementAtOrDefault(i) ?? new Vector3Int(0, i)));
        levelsList.SetModeles(tiles);
        foreach (var view in levelsList.Views) view.screen = this;
    }

    void PrepareTiles()
    {
        var map = Map!;
        var tiles = new List<MapItemData>();
        var units = map.Node.GetComponentsInChildren<Unit>(includeInactive: true);
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.Type != Unit.UnitType.Location) continue;
            if (unit.locationConfig == null)
            {
                Log.Error($"No config on Location {i}");
                continue;
            }
            tiles.Add(new MapItemData(tiles.Count, unit));
        }
        levelsList.contentHolder ??= map.TilesHolder;
        levelsList.SetModeles(tiles);
        foreach (var view in levelsList.Views)
        {
            view.screen = this;
            var tile = view.Model!;
            if (tile.UnitObject == null) continue;
            var unitNode = tile.UnitObject.Node;
            tile.CellPosition = map.TilemapGrid.PointToCell(new Vector2(unitNode.LocalPosition.X, unitNode.LocalPosition.Y));
            var centre = map.TilemapGrid.CellCenter(tile.CellPosition);
            unitNode.LocalPosition = new Vector3(centre, centre.Y);
            PlaceAt(view.Node, RootSpace.ToLocal(view.Node.Parent!, RootSpace.ToRoot(unitNode.Parent!, centre)));
        }
    }

    // Views with a rectangle are placed by it, others by their position.
    static void PlaceAt(Node node, Vector2 at)
    {
        if (node.Rect != null) node.Rect.AnchoredPosition = at;
        else node.LocalPosition = new Vector3(at, node.LocalPosition.Z);
    }

    void FocusOnActiveLocation()
    {
        var dragging = Map!.GetComponent<GlobalMapDragging>();
        var camera = Camera.Main(Stage!);
        if (camera != null) cameraBefore = camera.Node.LocalPosition;
        if (dragging == null) return;
        dragging.Bounds = WorldBoundsOf(Map);
        var active = GetMapView(GameSaves.Data.GetIsland().activeLocation);
        if (active != null) dragging.FocusOn(RootSpace.Position(active.Node));
    }

    static SKRect WorldBoundsOf(GlobalMap map)
    {
        var bounds = map.GetGroundBounds(0);
        if (bounds.IsEmpty) return SKRect.Empty;
        var grid = map.TilemapGrid;
        var min = bounds.Min;
        var max = bounds.End - new GridCell(1, 1, 1);
        var left = RootSpace.ToRoot(map.Node, grid.CellCenter(new GridCell(min.X, max.Y)));
        var right = RootSpace.ToRoot(map.Node, grid.CellCenter(new GridCell(max.X, min.Y)));
        var bottom = RootSpace.ToRoot(map.Node, grid.CellCenter(min));
        var top = RootSpace.ToRoot(map.Node, grid.CellCenter(max));
        return new SKRect(left.X, bottom.Y, right.X, top.Y);
    }

    public override void Refresh()
    {
        if (IsDestroyed || Node.IsDestroyed) return;
        if (Map != null)
        {
            RefreshTiles();
            foreach (var tile in levelsList.Models) tile.IsInfluenced = Map.IsInfluenced(tile.CellPosition);
        }
        else RefreshInfluenceFromLayout();
        levelsList.Refresh();
        RefreshUnits();
        transfersList.Refresh();
        RefreshProgress(false);
        RefreshIndicators(false);
        RefreshRareIndicators();
        ResumeRoutine().Forget();
        RefreshSkipTimeButton();
        if (firstRefreshDone) return;
        firstRefreshDone = true;
        CheckToGameStateCorrect().Forget();
    }

    /// <summary>Redraws the revealed ground around every unlocked location and seen boat point, then the walls and clouds.</summary>
    public void RefreshTiles()
    {
        var map = Map;
        if (map?.TilemapZones == null) return;
        map.ClearMapInfo();
        foreach (var tile in levelsList.Models)
        {
            if (!tile.IsUnlocked) continue;
            var n = tile.Index == 0 ? Math.Max(1, tile.Level) : tile.Level;
            var a = levelZoneBase + levelZonePower * n;
            var radius = a + levelZoneAdditional;
            map.ApplyGroundExpirePoint((int)MathF.Ceiling(a), radius * radius, tile.CellPosition, true);
        }
        foreach (var transfer in map.transfers)
        {
            var cell = TransferCell(transfer);
            if (map.IsVisibleCell(cell, TransferVisibleDistanceSqr, false)) map.ApplyGroundExpirePoint(TransferZoneRange, TransferZoneSqr, cell, false);
        }
        if (buildingMode?.Value == true) map.DrawBuildAvailableZones(this);
        map.DrawWalls();
        map.DrawClouds();
    }

    GridCell TransferCell(GlobalMap.IslandTransferInfo transfer)
    {
        var p = transfer.Place.LocalPosition;
        return Map!.TilemapGrid.PointToCell(RootSpace.ToLocal(Map.Node, RootSpace.ToRoot(transfer.Place.Parent ?? Map.Node, new Vector2(p.X, p.Y))));
    }

    /// <summary>The location view whose tile has that index.</summary>
    public MapItemView? GetMapView(int index)
    {
        foreach (var view in levelsList.Views)
            if (view.Model?.Index == index) return view;
        return null;
    }

    public IReadOnlyList<MapItemData> GetLocationsAll() => levelsList.Models;

    /// <summary>Coins earned so far over the unlocked locations.</summary>
    public double GetMapCurrentValue()
    {
        var sum = 0d;
        foreach (var tile in levelsList.Models)
            if (tile.IsUnlocked) sum += tile.Data.coinsTotal;
        return sum;
    }

    /// <summary>How far the current map level has come, from the last level's target to this one's.</summary>
    public static float GetMapProgress(double current, double target)
    {
        var previous = GetMapTarget(GameSaves.Data.mapLevel - 1);
        return (float)((current - previous) / (target - previous));
    }

    /// <summary>Whether a building could be placed anywhere now (asked again only when the cache may not be used).</summary>
    public bool HasSpaceOnMap(bool canUseCache)
    {
        if (hasSpaceOnMapCache is { } cached && canUseCache) return cached;
        if (Map == null) return false;
        Map.DrawBuildAvailableZones(this);
        hasSpaceOnMapCache = Map.CheckAnyAvailablePlace();
        Map.ClearTilemapZonesAvailables();
        return hasSpaceOnMapCache.Value;
    }

    internal IEnumerable<GridCell> LocationCells()
    {
        foreach (var tile in levelsList.Models) yield return tile.CellPosition;
    }
}
