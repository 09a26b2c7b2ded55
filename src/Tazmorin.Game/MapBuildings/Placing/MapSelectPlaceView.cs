using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The placing cursor of a new building: follows the tapped cell with a preview of the building, green where it may stand, and builds there.</summary>
public sealed class MapSelectPlaceView : UIView<MapStrategyScreen>
{
    public UIStatesBool availableState = new();
    public GridCell currentCell;
    public string? audioMove = UiSounds.Click;
    public string? audioBuild = BuildSound;

    public const string BuildSound = "build";

    public Map.Unit? Unit { get; private set; }
    public MapBuildingData? Target { get; private set; }

    protected override void Prepare() => availableState.SetState(false);

    public override void Refresh() { }

    /// <summary>Starts or ends placing: the old preview goes, a new one shows the theme's picture.</summary>
    public void SetUnitTarget(MapBuildingData? target)
    {
        if (Unit != null && !Unit.Node.IsDestroyed) Unit.Node.Destroy();
        Unit = null;
        Target = target;
        if (target == null || Model?.Map is not { } map) return;
        Unit = GameManager.Instance?.unitTemplate?.Instantiate(map.Positions ?? map.Node);
        Unit?.SetBuildingSprite(target.config.ImageBase);
    }

    /// <summary>Moves the cursor and the preview onto the cell under the world point and says whether a building may stand there.</summary>
    public void ChangePosition(Vector2 point)
    {
        if (Model?.Map is not { } map) return;
        var local = RootSpace.ToLocal(map.Node, point);
        var cell = map.TilemapGrid.PointToCell(local) with { Z = 0 };
        if (cell != currentCell) UiSounds.Play(audioMove);
        currentCell = cell;
        var centre = map.TilemapGrid.CellCenter(cell);
        var root = RootSpace.ToRoot(map.Node, centre);
        if (Unit != null) Unit.Node.LocalPosition = new Vector3(RootSpace.ToLocal(Unit.Node.Parent!, root), centre.Y);
        if (Node.Parent != null)
        {
            var at = RootSpace.ToLocal(Node.Parent, root);
            if (Node.Rect != null) Node.Rect.AnchoredPosition = at;
            else Node.LocalPosition = new Vector3(at, Node.LocalPosition.Z);
        }
        availableState.SetState(map.IsAllowed(cell));
    }

    /// <summary>Puts the new building on the chosen cell and starts its construction with the recipe's products.</summary>
    public void OnBuildButton()
    {
        if (!availableState.Value || Target is not { } target || Model is not { } screen) return;
        var number = target.config.GetBuildsCount(0);
        var receipt = target.GetBuildingReceipt();
        var record = new MapUnitData
        {
            ItemKey = target.config.key,
            Pos = new Vector3IntSerializable(currentCell),
            Number = number,
            Level = -1,
        };
        MapSaves.CreateUserUnitData(record);
        new UnitItem(record).OnStartPoccess(UnitItem.KeyProccessBuilding, receipt, false);
        Loot.LootManager.DropBuildingsLevelsCache();
        UiSounds.Play(audioBuild);
        HapticFeedback.Instance?.Trigger(HapticFeedbackType.ImpactMedium);
        screen.RefreshUserUnits(false);
        OnCloseButton();
        screen.Refresh();
    }

    public void OnCloseButton() => Model?.SetBuildingMode(null);
}
