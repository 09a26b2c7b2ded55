using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Game.Shop;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Core;

/// <summary>The game's remote values: the 21 keys with their defaults, kept in typed statics that the whole game reads, and the cache of building balances.</summary>
/// <remarks>
/// Before the first read every value holds its key's default, so code that runs early plays as a fresh install would.
/// Record values that are absent fall back to the game manager's designer assets.
/// </remarks>
public sealed partial class RemoteConfigManager : BaseRemoteConfigHolder<RemoteConfigManager>
{
    public const double HOUR = 3600.0;
    /// <summary>Skulls the global map pays per upgraded level, and the factor of location unlock costs.</summary>
    public const double SkullsModifierValue = 5;
    public const string NewGlobalMapGameType = "new_global_map";

    sealed class Values
    {
        public string? ConfigName;
        public double GainModifier = DefaultGainModifier;
        public long FreeRubyPerDay;
        public float GainBaseMultiply = (float)DefaultGainBaseMultiply;
        public int UpgradeByRubyCount = DefaultUpgradeByRubyCount;
        public LocationBallance? Ballance;
        public MapCosts? mapCosts;
        public InterstitialConfig? interstitialConfig;
        public MonetizationConfig? monetizationConfig;
        public UnitExpeditionsConfig? Expedition;
        public PremiumTimeConfig? PremiumTime;
        public ShopConfig.ShopItemsConfiguration? shopItemsInternal;
        public double SkullsCostByLocation = DefaultSkullsCostByLocation;
        public bool GameTypeNewGlobalMap;
        public bool timeSkipByAd;
        public bool doubleAfterAbsenceChooser = true;
        public readonly PrefsValue<string> AdMediator = new("rc_ad_mediator_cache", "");
        public int TipsRareDecrease = DefaultTipsRareDecrease;
        public bool UseTimeSkipButton;
        public double AfkLimit;
        public double DumpPartAvailable = DefaultDumpPartAvailable;
        public string? previosConfigName;
        public Dictionary<int, List<LocationConfig.IItem>>? buildings;
    }

    static Values Current => Stage.Current.Statics.Get<Values>();
    static GameManager? Manager => GameManager.Instance;

    public static string? ConfigName { get => Current.ConfigName; private set => Current.ConfigName = value; }
    public static double GainModifier { get => Current.GainModifier; set => Current.GainModifier = value; }
    public static long FreeRubyPerDay { get => Current.FreeRubyPerDay; set => Current.FreeRubyPerDay = value; }
    public static float GainBaseMultiply { get => Current.GainBaseMultiply; set => Current.GainBaseMultiply = value; }
    public static int UpgradeByRubyCount { get => Current.UpgradeByRubyCount; set => Current.UpgradeByRubyCount = value; }
    public static double SkullsCostByLocation { get => Current.SkullsCostByLocation; set => Current.SkullsCostByLocation = value; }
    public static bool GameTypeNewGlobalMap { get => Current.GameTypeNewGlobalMap; set => Current.GameTypeNewGlobalMap = value; }
    public static bool timeSkipByAd { get => Current.timeSkipByAd; set => Current.timeSkipByAd = value; }
    public static bool doubleAfterAbsenceChooser { get => Current.doubleAfterAbsenceChooser; set => Current.doubleAfterAbsenceChooser = value; }
    public static int TipsRareDecrease { get => Current.TipsRareDecrease; set => Current.TipsRareDecrease = value; }
    public static bool UseTimeSkipButton { get => Current.UseTimeSkipButton; set => Current.UseTimeSkipButton = value; }

    /// <summary>The chosen advertisement provider, kept across runs so that a run whose fetch fails still has the last one received.</summary>
    public static PrefsValue<string> AdMediator => Current.AdMediator;

    /// <summary>The absence limit of production in hours; 0 or less is none.</summary>
    public static double AfkLimit { get => Current.AfkLimit; set => Current.AfkLimit = value; }
    public static double AfkLimitInSeconds => AfkLimit * HOUR;
    public static double DumpPartAvailable { get => Current.DumpPartAvailable; set => Current.DumpPartAvailable = value; }
    public static double SkullsModifier => SkullsModifierValue;

    /// <summary>The balance in force: the remote one, else the designer's; setting it drops the computed buildings.</summary>
    public static LocationBallance Ballance
    {
        get => Current.Ballance ??= DesignerBallance;
        set
        {
            Current.Ballance = value;
            RemoveBuildingsCache();
        }
    }

    public static MapCosts mapCosts { get => Current.mapCosts ?? Manager?.defaultMapCostsConfig.Value ?? new(); set => Current.mapCosts = value; }
    public static InterstitialConfig interstitialConfig { get => Current.interstitialConfig ?? Manager?.defaultInterstitialConfig ?? new(); set => Current.interstitialConfig = value; }
    public static MonetizationConfig monetizationConfig { get => Current.monetizationConfig ?? Manager?.defaultMonetizationConfig ?? new(); set => Current.monetizationConfig = value; }
    public static PremiumTimeConfig PremiumTime { get => Current.PremiumTime ?? Manager?.defaultPremiumTimeConfig ?? new(); set => Current.PremiumTime = value; }

    /// <summary>The expedition settings of the map's towers: the remote ones, else the loot table's.</summary>
    public static UnitExpeditionsConfig Expedition
    {
        get => Current.Expedition ?? LootManager.Instance?.SingleLevelConfig?.ExpeditionsConfig ?? new();
        set => Current.Expedition = value;
    }

    /// <summary>The shop's remote lines, or the shop's designer default while none was read.</summary>
    public static ShopConfig.ShopItemsConfiguration ShopItems => Current.shopItemsInternal ?? Manager?.shopConfig.itemsRemoteDefault ?? new();

    static LocationBallance DesignerBallance => Manager?.defaultBallanceConfig.Value ?? new LocationBallance();

    /// <summary>The balance of a building, made on first request for its location order and kept until the cache is dropped.</summary>
    /// <remarks>The cache is keyed by location order alone: drop it whenever the balance or the island changes.</remarks>
    public static LocationConfig.IItem GetBuilding(int buildingIndex, int locationOrder, int islandIndex)
    {
        var values = Current;
        values.buildings ??= [];
        if (!values.buildings.TryGetValue(locationOrder, out var list)) values.buildings[locationOrder] = list = [];
        var ballance = Ballance;
        while (list.Count < buildingIndex + 1) list.Add(new LocationConfig.ItemModelBase(ballance, list.Count, locationOrder, islandIndex));
        return list[buildingIndex];
    }

    public static void RemoveBuildingsCache() => Current.buildings = null;
}
