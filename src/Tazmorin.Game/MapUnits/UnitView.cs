using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Input;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.MapUnits;

/// <summary>The view of one map unit: a tower's reach, lock, expedition and reward, or a player's building with its process, production and upgrade badge.</summary>
public sealed partial class UnitView : UIView<UnitItem>
{
    /// <summary>How often the time lines redraw.</summary>
    public const float RareUpdateSeconds = 0.2f;
    /// <summary>After a press that collected, further activations only collect until this long after the release.</summary>
    public const int CollectOnlyReleaseMs = 1;

    public UnitTypeStates state = new();
    public UIStatesBool unlockAvailableState = new();
    public UIStatesBoolWithProccess proccessingState = new();
    public Label? priceUnlockText;
    public Label? nameText;
    public Label? proccessLeftText;
    public Image? progressSlider;
    public Image? productionSlider;
    public TouchOrDraggingButton? touchButton;
    public GameGiftScreen.LootItemsList resultItems = new();
    public Node? resultGiftIndicator;
    public Node? infoIndicator;
    public Node? upgradeAvailableIndicator;
    public Image? userProduceImage;
    public AudioHitInfo? audioCollectProduct;
    public UpdateTimeout rareUpdateTimeout = RareUpdateSeconds;
    public int lastCountProducts;
    public bool collectProductOnly;

    sealed class Cache
    {
        public readonly Dictionary<string, bool> UpgradeIndicators = [];
    }

    /// <summary>Upgrade-badge answers by theme key and level, shared by every unit view of the stage.</summary>
    public static Dictionary<string, bool> upgradeIndicatorsCache => Stage.Current.Statics.Get<Cache>().UpgradeIndicators;

    public MapUnitData? Data => Model?.Data;
    public MapStrategyScreen? MapScreen => GetComponentInParent<MapStrategyScreen>() ?? MapStrategyScreen.FindScreen();
    public bool HasProductsReady => state.Value is UnitState.Users_HasProducts or UnitState.Users_ProductFull;

    /// <summary>What pans the map under the finger: held still while a press that collected slides across other buildings.</summary>
    Component? scroll;
    FieldDraggingBase? dragging;

    protected override void Prepare()
    {
        if (Model?.UnitObject is { } unit && unit.Node != Node) Node.LocalPosition = unit.Node.LocalPosition;
        state.SetState(UnitState.NonInfluenced);
        unlockAvailableState.SetState(false);
        proccessingState.SetState(BoolWithProccess.OFF);
        if (touchButton == null)
        {
            touchButton = GetComponent<TouchOrDraggingButton>();
            if (touchButton == null) return;
        }
        touchButton.OnActivate -= OnUserUnitItemTouch;
        touchButton.OnActivate += OnUserUnitItemTouch;
        dragging = GetComponentInParent<FieldDraggingBase>();
        // The island map pans by its dragging component itself; a list of buildings pans by its scroll view.
        scroll = (Component?)GetComponentInParent<ScrollView>() ?? dragging;
        if (scroll == null || dragging == null) return;
        touchButton.IsPressed.OnChange -= OnPressedChanged;
        touchButton.IsPressed.OnChange += OnPressedChanged;
    }

    void OnPressedChanged(bool pressed)
    {
        if (pressed)
        {
            if (!HasProductsReady) return;
            scroll!.Enabled = false;
            dragging!.IsDraging = true;
            return;
        }
        // A swipe lets go of the button as it starts, with the finger still down: the map stays held until it lifts.
        if (Engine.Input.PointerRouter.For(Stage!).IsPrimaryDown) ReleaseWhenLifted().Forget();
        else ReleasePanning();
    }

    async Task ReleaseWhenLifted()
    {
        await Waits.Until(() => !Engine.Input.PointerRouter.For(Stage!).IsPrimaryDown);
        ReleasePanning();
    }

    void ReleasePanning()
    {
        scroll!.Enabled = true;
        dragging!.IsDraging = false;
        ClearCollectOnlyLater().Forget();
    }

    async Task ClearCollectOnlyLater()
    {
        await Waits.Delay(CollectOnlyReleaseMs);
        collectProductOnly = false;
    }

    public override void Refresh()
    {
        if (IsDestroyed || Node.IsDestroyed || Model is not { } unit) return;
        if (unit.IsUserUnit) RefreshUserUnit(unit);
        else RefreshTower(unit);
    }

    protected override void OnFrame()
    {
        if (Model is not { } unit || !rareUpdateTimeout.Check) return;
        var process = proccessingState.Value;
        if ((state.Value == UnitState.Opened || unit.IsUserUnit) && process == BoolWithProccess.PROCCESS) RefreshProcessing();
        if (unit.IsUserUnit && process == BoolWithProccess.OFF) RefreshProduceProgression();
    }

    protected override void OnDestroyed()
    {
        if (touchButton == null) return;
        touchButton.OnActivate -= OnUserUnitItemTouch;
        touchButton.IsPressed.OnChange -= OnPressedChanged;
    }

    /// <summary>The process line: the time left and the bar, "Done!" once finished; a building whose process changed redraws whole.</summary>
    public void RefreshProcessing()
    {
        if (Model is not { } unit) return;
        var before = proccessingState.Value;
        var now = unit.ProcessingState;
        proccessingState.SetState(now);
        switch (now)
        {
            case BoolWithProccess.PROCCESS:
                var left = unit.ProccessingTimeLeft ?? 0;
                if (proccessLeftText != null) proccessLeftText.Text = Widgets.Helpers.TimeToText(left, true);
                var length = unit.ProccessingTime;
                if (progressSlider != null) progressSlider.FillAmount = length > 0 ? 1 - left / length : 1;
                break;
            case BoolWithProccess.ON:
                if (proccessLeftText != null) proccessLeftText.Text = Texts.TextsManagerStatic.ToText("Done!");
                if (progressSlider != null) progressSlider.FillAmount = 1;
                break;
            default:
                if (proccessLeftText != null) proccessLeftText.Text = "";
                if (progressSlider != null) progressSlider.FillAmount = 0;
                break;
        }
        if (unit.IsUserUnit && before != now) Refresh();
        else RefreshIndicators();
    }

    /// <summary>The info badge: a reachable tower with nothing running, while no tower explores and the inventory holds what an expedition needs.</summary>
    public void RefreshIndicators()
    {
        infoIndicator?.SetActive(false);
        if (Model is not { IsInfluenced: true } unit || unit.ProcessingState != BoolWithProccess.OFF) return;
        if (!UnitItem.CanAddToExplore()) return;
        if (LootSaves.CheckContainResources(unit.UnitObject?.buildingResources ?? [])) infoIndicator?.SetActive(true);
    }

    /// <summary>Forgets every upgrade-badge answer.</summary>
    public static void ClearUpgradeIndicatorsCache() => upgradeIndicatorsCache.Clear();

    /// <summary>The view's button.</summary>
    public void OnButton()
    {
        if (Model is not { } unit) return;
        if (unit.IsUserUnit) OnUserUnitItemButton();
        else OnUnitItemButton();
    }

    /// <summary>A press, hold repeat or drag-over on a building: collects while products are ready; false ends the repeats.</summary>
    public bool OnUserUnitItemTouch(bool accent, int counter)
    {
        _ = counter;
        if (!HasProductsReady) return false;
        OnUserUnitItemButton();
        if (accent) collectProductOnly = true;
        return true;
    }
}
