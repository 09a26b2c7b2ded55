using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Input;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.Observables;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

/// <summary>The view of one building slot: it takes the taps that build, collect and upgrade, and shows prices, progress, the waiting gain and the offers.</summary>
public sealed partial class BuildingView : UIView<BuildingItem>, IGainProgressItem
{
    /// <summary>Default seconds of one build-step animation.</summary>
    public const float DefaultBuildProgressTime = 1;
    public const int DefaultUpgradeGroupsCounter = 20;
    /// <summary>How many upgrades the ruby offer of a short-of-coins upgrade buys, unless the remote values say otherwise.</summary>
    public const int DefaultUpgradeByRubyCount = 5;
    /// <summary>Seconds a production cycle must still have left for a press to offer finishing it for rubies.</summary>
    public const float FinishNowLeastSeconds = 10;
    /// <summary>A cycle this short pulses "Gotten" only when its gain first shows.</summary>
    public const float ShortCycleSeconds = 0.5f;
    /// <summary>Production speed of the display while production is doubled.</summary>
    public const float DoubledAnimSpeed = 3;
    /// <summary>Progress a finish-now purchase leaves the running cycle at.</summary>
    public const double FinishNowProgress = 0.999999;
    public const string GainKeyFormat = "build_{0}";
    public const string TriggerGotten = "Gotten";
    /// <summary>Paid steps that raise a building.</summary>
    public const int BuildSteps = 3;

    public StateStates? viewStates;
    public State state;
    public UIStatesBool? viewBuyAvailableState;
    public RubyStates? rubyUseStates;
    public Node? priceTransform;
    public Label[] pricesText = [];
    public Node? buildTransform;
    public Node? buildingProgressTransform;
    public Slider? progressSlider;
    public Animator? progressAnimator;
    public Node? gainTransform;
    public Label? gainText;
    public Node? buildingPlace;
    public Node? upgradeTransform;
    public Slider? upgradeSlider;
    public Label? upgradeCost;
    public Label? upgradeIndex;
    public Node? updrageBuildingHolder;
    public UIStatesBool? upgradeInavailableState;
    public Label? upgradeRubyText;
    public Node? buildProgressMask;
    public Node? buildProgressMaskHolder;
    public Node? buildProgressContent;
    public float buildProgressStep;
    public float buildProgressTime = DefaultBuildProgressTime;
    public Label? buiildProgressRubyText;
    public Label? buiildProgressTimeText;
    public TouchOrDraggingButton? touchButton;
    public Node? buildStarTransform;
    public Label? buildStarText;
    public Node? upgradeStarTransform;
    public Label? upgradeStarText;
    public Label? heartsLeftText;
    public Label? buildPlayTimeText;
    public AudioHitInfo? audioEmpty;
    public AudioHitInfo? audioUpgrade;
    public AudioHitInfo? audioBuild;
    public float audioUpgradedDelay;
    public AudioHitInfo? audioUpgraded;
    public AudioHitInfo? audioSharp;
    public AudioHitInfo? audioSharpCanceled;
    public Zombies.ZombieWalking? producingZombie;
    public int upgradeGroupsCounter = DefaultUpgradeGroupsCounter;
    public int[] upgradeGroups = [1, 2, 5, 10, 20];
    /// <summary>The labels and bars over the building, which the field lifts above every building of the town.</summary>
    public Node? hudRoot;
    /// <summary>The empty plot; it shows the plot of the location's island, named by <see cref="plotArtFormat"/>.</summary>
    public SpriteVisual? plotImage;
    public string plotArtFormat = "world/isle{0}-plot-empty";
    /// <summary>The building's level beside its production bar.</summary>
    public Label? levelText;
    /// <summary>Interface pixels between the top of the picture and the gain bubble.</summary>
    public float gainLift = 24;

    bool _selected;
    BuildingDisplay? building;
    Animator? buildingAnimator;
    bool upgradeState;

    /// <summary>Whether the view is in the location's upgrade mode.</summary>
    public bool IsUpgradeState => upgradeState;
    MainScreen? screen;
    FieldDragging? draggingField;
    System.Numerics.Vector3 _buildProgressMaskBase;
    Node? _buildProgressContentParent;
    int? _buildProgressLastValue;
    SimpleDisposable? _buildProgress;
    CurrencyDouble? _coinsCurrency;
    long lastProduceCount;
    double lastGain;
    bool isGainRefresh;
    bool isWasGotten;
    bool subscribed;

    public BoolObserved IsExtraProducing { get; private set; } = new(false);
    public int UpgradedCounter { get; set; }
    public RubyUse RubyOffer { get; private set; }
    public BuildingDisplay? Display => building;

    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            buildingAnimator?.SetBool(BuildingAnimation.BoolSelected, value);
        }
    }

    public bool IsAvailableToSelect => Model is { IsBuilded: true } && !IsExtraProducing.Value;

    /// <summary>How many upgrades the short-of-coins offer buys.</summary>
    public static int UpgradeByRubyCount
    {
        get => Stage.Current.Statics.Get<RemoteCount>().Value;
        set => Stage.Current.Statics.Get<RemoteCount>().Value = value;
    }

    sealed class RemoteCount
    {
        public int Value = DefaultUpgradeByRubyCount;
    }

    protected override void Prepare()
    {
        var model = Model!;
        SetRubyUseState(RubyUse.None, 0);
        screen = GetComponentInParent<MainScreen>() ?? MainScreen.ActiveObject;
        draggingField = GetComponentInParent<FieldDragging>();
        touchButton ??= GetComponent<TouchOrDraggingButton>();
        if (touchButton != null && !subscribed)
        {
            subscribed = true;
            touchButton.OnActivate += OnActivateButton;
            touchButton.IsPressed.OnChange += OnPressedChange;
        }
        if (buildingPlace != null && building == null)
        {
            building = model.GetBuildingDisplay(buildingPlace);
            if (building != null) building.Node.LocalPosition = System.Numerics.Vector3.Zero;
            buildingAnimator = building?.GetComponent<Animator>();
            FitBuildMask();
        }
        if (plotImage != null) plotImage.Art = string.Format(System.Globalization.CultureInfo.InvariantCulture, plotArtFormat, model.IslandIndex + 1);
        if (buildProgressMask != null) _buildProgressMaskBase = buildProgressMask.LocalPosition;
        _buildProgressContentParent = buildProgressContent?.Parent;
        IsExtraProducing = new BoolObserved(GameSaves.IsDoubledProccess);
        IsExtraProducing.OnChange += _ => RefreshAnimSpeed();
        RefreshAnimSpeed();
        if (_coinsCurrency != null) _coinsCurrency.OnChange -= OnCoinsChange;
        _coinsCurrency = GameSaves.Data.Coins;
        _coinsCurrency.OnChange += OnCoinsChange;
        OnCoinsChange(_coinsCurrency.Value);
    }

    // The mask starts at the foot of the picture and rises a third of its height per paid step; the template shows what it holds only while the building rises.
    void FitBuildMask()
    {
        if (building == null || buildProgressMask == null) return;
        var (min, max) = building.ArtBounds();
        if (max.Y <= min.Y) return;
        buildProgressStep = (max.Y - min.Y) / BuildSteps;
        buildProgressMask.LocalPosition = new System.Numerics.Vector3(0, min.Y, 0);
        if (gainTransform != null && hudRoot != null)
            gainTransform.LocalPosition = new System.Numerics.Vector3(0, max.Y * Engine.Drawing.ScreenSpace.PixelsPerUnit + gainLift, 0);
    }

    void OnPressedChange(bool pressed)
    {
        if (!upgradeState || draggingField == null) return;
        draggingField.Enabled = !pressed;
    }

    protected override void OnDestroyed()
    {
        if (_coinsCurrency != null) _coinsCurrency.OnChange -= OnCoinsChange;
        _buildProgress?.Dispose();
    }

    public void OnCoinsChange(double value) => CoinsChanged(value).Forget();

    async Task CoinsChanged(double value)
    {
        await Waits.NextFrame();
        if (!this.Exists() || Model == null) return;
        var short_ = Model.UpgradeCost > value;
        upgradeInavailableState?.SetState(short_);
        if (!short_ && RubyOffer == RubyUse.Upgrade) SetRubyUseState(RubyUse.None, 0);
    }

    public void OnChangeExtraProducing(bool value) => RefreshAnimSpeed();

    protected override void OnFrame()
    {
        if (Model == null) return;
        if (progressSlider != null) progressSlider.SetValueWithoutNotify((float)Model.Progress);
        IsExtraProducing.Value = GameSaves.IsDoubledProccess;
    }

    public float GetLeftTimeout() => Model == null ? 0 : Model.ProduceTimeout * (float)(1 - Model.Progress);

    public bool IsCanBeenBuilded()
    {
        if (Model == null) return false;
        if (Model.BuildingIndex == 0) return true;
        var previous = screen?.GetBuilding(Model.BuildingIndex - 1) ?? Model.Location.GetBuilds()[Model.BuildingIndex - 1];
        return previous.IsBuilded;
    }

    public bool IsCanbeenToBuy() => IsCanBeenBuilded() && Model!.Price <= GameSaves.Data.Coins.Value;

    public bool IsCanBeenBuildedByLevel() => Model?.IsAvailableOnLocationByLevel == true;

    public bool CanSpendStars(int count) => GameSaves.Data.stars.Value >= count;

    public void SetZombieWorking(Zombies.ZombieWalking? zombie) { }

    public string GetGainKey() => string.Format(System.Globalization.CultureInfo.InvariantCulture, GainKeyFormat, Model?.BuildingIndex ?? 0);
    public bool HasGain() => Model?.IsBuilded == true;
    public double GetGainPerTime() => Model?.GainPerTime ?? 0;
    public Node? GetGainUI() => buildingProgressTransform;
    public Node? GetParentTransform() => screen?.Node;
}
