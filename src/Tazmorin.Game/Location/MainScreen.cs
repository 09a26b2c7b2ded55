using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

/// <summary>The screen of one location: the building field, the indicators round it, the way to the map, the shop and the settings, and the switch into upgrade mode.</summary>
/// <remarks>There is one at a time; <see cref="ActiveObject"/> is how the rest of the game reaches the current location and its field.</remarks>
public sealed partial class MainScreen : UIScreenSimple
{
    public const float PlayBoostTimeResult = 600;
    public static readonly float[] PlayBoostTimesStarsResults = [300, 300, 600, 900];
    public const int GiftBoxTargetCount = 20;
    public const string ANIM_TRIGGER_entered = "entered";
    public const float RefreshSeconds = 0.05f;
    public const float RefreshIndicatorsSeconds = 1.8f;
    public const float RefreshTimeSpeedSeconds = 0.5f;
    public const float AttractorUpgradeSeconds = 40;

    sealed class Active
    {
        public MainScreen? Screen;
    }

    /// <summary>The location screen last prepared; none before the first location was entered.</summary>
    public static MainScreen? ActiveObject
    {
        get => Stage.CurrentOrNone?.Statics.Get<Active>().Screen;
        private set => Stage.Current.Statics.Get<Active>().Screen = value;
    }

    public readonly PrefsValue<int> GiftBoxValue = new("gift_box_value", 0);

    /// <summary>The field of every location, which lays itself out from the location's configuration.</summary>
    /// <summary>The field to build when the location has none of its own in the towns' layouts.</summary>
    public required Template<FieldView> fieldPattern;
    /// <summary>The building view placed on every slot of the field.</summary>
    public Template<BuildingView>? buildingPattern;
    public required Node fieldHolder;
    public Node? debugPanel;
    public TimeSkipButtonView? skipTimeView;
    public Button? upgradeButton;
    public Button? shopPutton;
    public Button? dumpButton;
    public Button? rubyShopButton;
    public Animator? backToMapAnimator;
    public Button? starButton;
    public Button? debugPanelEnable;
    public Label? debugText;
    public Node? shopIndicator;
    public Label? shopIndicatorText;
    public Node? shopYellowIndicator;
    public Node? dumpLayerTransform;
    public Node? dumpLevelUpIndicator;
    public Label? dumpResultText;
    public Node? inventoryIndicatorTransform;
    public Node? inventoryUnhiddenIndicatorTransform;
    public Node? rubyShopIndicatorTransform;
    public Node? upgradeIndicatorTransform;
    public UIStatesBool? upgradeLevelIndicator;
    public SimpleList? premZombieIndicatorList;
    public Node? giftBoxIndicator;
    public Slider? giftBoxSlider;
    public UIStatesBool? giftBoxComplete;
    public Label? giftBoxCounterText;
    ScreenState screenState = ScreenState.Basic;
    public ScreenStateStates? screenStateState;
    public Label? locationNameText;
    public Label? locationLevelText;
    public SmoothSlider? upgradeProgressSlider;
    public Label? upgradeProgressText;
    public Label? locationPopulationText;
    /// <summary>How low the building labels may reach, in interface pixels from the screen's centre: above the bottom row of buttons. None when unbounded.</summary>
    public float labelFloor = float.NegativeInfinity;
    public string MusicAmbientKey = "Ambient";
    public string MusicMapAmbientKey = "MapAmbient";

    UpdateTimeout? refreshTimeout, refreshIndicatorsTimeout, refreshTimeSpeedTimeout, attractorUpgradeTimeout;
    SoundAnimationPlayer? soundPlayer;
    SoundSnapshotsPlayer? snapshotsPlayer;
    int lastShopIndicator;

    public FieldView? Field { get; private set; }
    public LocationItem Location { get; private set; } = null!;
    public LevelData LocationData => Location.Data;
    public ScreenState State => screenState;

    protected override void Prepare()
    {
        ActiveObject = this;
        refreshTimeout = RefreshSeconds;
        refreshIndicatorsTimeout = RefreshIndicatorsSeconds;
        refreshTimeSpeedTimeout = RefreshTimeSpeedSeconds;
        attractorUpgradeTimeout = AttractorUpgradeSeconds;
        screenStateState?.SetState(ScreenState.Basic);
        giftBoxComplete?.SetState(false);
        upgradeLevelIndicator?.SetState(false);
        Wire(starButton, OnStarButton);
        Wire(upgradeButton, OnUpgradeButton);
        Wire(shopPutton, OnShopButton);
        Wire(debugPanelEnable, OnDebugPanelButton);
        snapshotsPlayer = GetComponent<SoundSnapshotsPlayer>();
        SetupLocation();
    }

    static void Wire(Button? button, Action handler)
    {
        if (button == null) return;
        button.Clicked -= handler;
        button.Clicked += handler;
    }

    public override void Refresh() { }

    /// <summary>Builds the given location, or the active island's active location, with a fresh field.</summary>
    public void SetupLocation(int? locationIndex = null)
    {
        if (Field.Exists()) Field!.Node.DestroyNow();
        var index = locationIndex ?? GameSaves.Data.GetIsland().activeLocation;
        Location = new LocationItem(index);
        var own = FieldTemplates.Current?.FieldOf(Location.Island, index);
        Field = (own ?? fieldPattern).Instantiate(fieldHolder);
        Field.SetModel(this, activate: true);
        BasicLayer.RefreshMapCurrencies(false);
        if (locationNameText != null) locationNameText.Text = Location.GetTitle();
        RefreshResume();
        RefreshPeriodical(true);
        if (skipTimeView != null)
        {
            skipTimeView.Refresh();
            skipTimeView.Node.SetActive(TimeSkipButtonView.IsButtonEnabled);
        }
        RefreshZombieIndicators();
        foreach (var view in Field.BuildingsViews)
            if (view.Model is { } building)
                Log.Info($"BUILD {building.BuildingIndex}: Order: {building.LocationOrder} Price: {building.FullPrice(false)}");
        Log.Info("LOCATION DATA: \n" + UtilsHelper.SerializedValue(LocationData));
    }

    protected override void OnFrame()
    {
        if (UpdateTimeout.IsDue(refreshTimeout)) Field?.EasyRefresh();
        if (UpdateTimeout.IsDue(refreshIndicatorsTimeout)) RefreshPeriodical(false);
    }

    protected override void OnPageLoaded(bool successful)
    {
        soundPlayer = GetComponent<SoundAnimationPlayer>();
        soundPlayer?.AudioEventLoopInAbsence(MusicAmbientKey);
        soundPlayer?.AudioEventLoopInAbsence(MusicMapAmbientKey);
    }

    protected override void OnResume()
    {
        BasicLayer.RefreshMapCurrencies(false);
        Field?.Refresh();
        if (screenState == ScreenState.Basic) CheckUpgradedBuildEffect().Forget();
        RefreshResume();
        snapshotsPlayer?.AudioEventSnapshotStart("");
    }

    protected override void OnSuspend() => snapshotsPlayer?.AudioEventSnapshotStop("");

    public BuildingItem? GetBuilding(int index) => GetBuildingView(index)?.Model;

    public BuildingView? GetBuildingView(int index)
    {
        if (Field == null) return null;
        foreach (var view in Field.BuildingsViews)
            if (view.Model?.BuildingIndex == index) return view;
        return null;
    }
}
