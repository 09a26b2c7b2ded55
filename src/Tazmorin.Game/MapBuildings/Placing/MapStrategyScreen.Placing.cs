using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.MapBuildings;

namespace Tazmorin.Game.Map;

// Placing new buildings on the production map: the buildings button with its badge, the building mode and the placing cursor.
public partial class MapStrategyScreen
{
    public const string CursorLayerName = "Placing";
    public MapSelectPlaceView? buildingSelectUI;
    public Label? buildsIndicatorText;
    public Node? buildsUnhiddenIndicator;
    /// <summary>Pulses the buildings button when its badge turns on.</summary>
    public Action? attractBuildingButton;

    /// <summary>The building being placed, or none.</summary>
    public MapBuildingData? BuildingTarget { get; private set; }

    void PreparePlacing()
    {
        buildingSelectUI?.SetModel(this, false);
        buildingSelectUI?.Node.SetActive(false);
        if (Map is { } map) (map.GetComponent<MapPlacingInput>() ?? map.Node.AddComponent(new MapPlacingInput())).screen = this;
        if (RemoteConfigManager.GameTypeNewGlobalMap) StarterSupplies.GiveWhenDue(this).Forget();
    }

    /// <summary>Starts placing the given building, or ends placing with none; the free and blocked cells show only meanwhile.</summary>
    public void SetBuildingMode(MapBuildingData? build)
    {
        BuildingTarget = build;
        buildingMode?.SetState(build != null);
        if (buildingSelectUI != null)
        {
            var cursor = buildingSelectUI.Node;
            if (build != null && CursorLayer() is { } layer && cursor.Parent != layer) cursor.SetParent(layer);
            cursor.SetActive(build != null);
            buildingSelectUI.SetUnitTarget(build);
        }
        if (build == null) Map?.ClearTilemapZonesAvailables();
        hasSpaceOnMapCache = null;
        RefreshTiles();
        SetPlaceBuildingTarget(Camera.Main(Stage!) is { } camera ? camera.Center : Vector2.Zero);
    }

    /// <summary>
    /// Where the placing cursor stands: a layer of the map in the tiles' own scale, drawn over everything else on the
    /// map, the clouds included, so that a cloud never hides the cursor's buttons.
    /// </summary>
    Node? CursorLayer()
    {
        if (Map?.TilesHolder is not { } tiles || tiles.Parent is not { } map) return null;
        var layer = map.Children.FirstOrDefault(static c => c.Name == CursorLayerName);
        if (layer == null)
        {
            layer = new Node(CursorLayerName) { LocalPosition = tiles.LocalPosition, LocalScale = tiles.LocalScale };
            map.AddChild(layer);
        }
        layer.SetAsLastSibling();
        return layer;
    }

    public void SetPlaceBuildingTarget(Vector2 point)
    {
        if (buildingMode?.Value == true) buildingSelectUI?.ChangePosition(point);
    }

    /// <summary>
    /// While a building is being placed, a tap on a town or on a building only moves the cursor there: the player stays
    /// on the map until the building is placed or the placing is cancelled. True when the tap was taken so.
    /// </summary>
    public bool TakesTapWhilePlacing()
    {
        if (buildingMode?.Value != true) return false;
        if (Stage is { } stage) MapPlacingInput.MoveCursor(this, Engine.Input.PointerRouter.For(stage).PointerPosition);
        return true;
    }

    public void OnBuildingsButton()
    {
        if (TimeSkipEffectView.IsActive) return;
        Navigation?.Push<BuildingsScreen, BuildingsIntent>(new BuildingsIntent());
    }

    public void OnProduceButton() => Navigation?.Push<ProduceScreen, ProduceIntent>(new ProduceIntent());

    /// <summary>The buildings badge: how many themes could be placed now, shown while there is room and the player has not seen that many yet.</summary>
    void RefreshBuildsIndicator(bool useCache)
    {
        if (buildsIndicator == null || buildingMode?.Value == true || !RemoteConfigManager.GameTypeNewGlobalMap) return;
        var count = BuildingsScreen.GetBuildingsAvailableCount();
        var space = HasSpaceOnMap(useCache);
        buildsUnhiddenIndicator?.SetActive(count > 0 && space);
        var show = space && (GameManager.Instance?.GetIndicatorLastViewed(BuildingsScreen.IndicatorAvaialble) ?? 0) < count;
        if (show == buildsIndicator.ActiveSelf) return;
        buildsIndicator.SetActive(show);
        if (buildsIndicatorText != null) buildsIndicatorText.Text = count.ToString(CultureInfo.CurrentCulture);
        if (show) attractBuildingButton?.Invoke();
    }
}
