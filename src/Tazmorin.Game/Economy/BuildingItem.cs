using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Economy;

/// <summary>The runtime model of one building slot; every value is computed from the save, the balance, the loot effects and the remote values.</summary>
public sealed partial class BuildingItem(LocationItem location, int index) : IProductable
{
    /// <summary>Chance of a ruby drop on a collect before loot effects.</summary>
    public const float BaseRubyDropChance = 0.02f;

    LocationConfig? locationConfig;

    public LocationItem Location { get; set; } = location;
    public int BuildingIndex { get; set; } = index;

    /// <summary>The shares of the balance price paid for build parts 1, 2 and 3.</summary>
    public IReadOnlyList<double> PartsPrices { get; } = [0.6, 1.0, 1.4];

    public LevelData.BuildingData Data => Location.Data.GetBuild(BuildingIndex);
    public LocationConfig LocationConfig => locationConfig ??= Location.Config ?? throw new InvalidOperationException($"Location {Location.Index} has no config.");
    public int LocationOrder => Location.Data.GetSaveOrderInIsland();
    public int IslandIndex => Location.Island;
    public LocationConfig.IItem BuildingConfig => LocationConfig.GetBuilding(BuildingIndex, LocationOrder, Location.Island);
    public double TimeCollect => Data.timeCollect;

    static LootManager.Effects Effects => LootManager.EffectsValues;

    // ---- build state ----

    public bool IsBuilded => Data.isBuilded;
    public bool IsBuildingProgress => Data.buildProgress > 0;
    public bool IsBuildingStarted => IsBuilded || IsBuildingProgress;
    public bool IsAvailableOnLocationByLevel => BuildingIndex - 1 < Location.Data.cupShopIndex;

    /// <summary>Price of the next build part; the first building of a location is free.</summary>
    public double Price
    {
        get
        {
            if (BuildingIndex == 0) return 0;
            var part = Data.isBuilded ? 2 : Math.Min(Data.buildProgress, PartsPrices.Count - 1);
            return BuildingConfig.Price * PartsPrices[part] * (Effects.BuildingCostMultiple ?? 1);
        }
    }

    public double FullPrice(bool leftOnly)
    {
        var shares = 0.0;
        for (var k = leftOnly ? Data.buildProgress : 0; k < PartsPrices.Count; k++) shares += PartsPrices[k];
        return shares * BuildingConfig.Price * (Effects.BuildingCostMultiple ?? 1);
    }

    public int BuildStarPrice => 0;
    public int UpgradeStarPrice => 0;

    // ---- gain ----

    public float ResultGainPercentPerCup => Location.Data.globalCupGainBonus + 1;
    public double SkullsGainModifier => Location.Data.cups.Value * ResultGainPercentPerCup / 100 + 1;
    public double ResultGainModifier => SkullsGainModifier * Math.Pow(2, Location.Data.globalGainX2) * Math.Pow(3, Location.Data.globalGainX3);

    public double BoostXsGainModifier =>
        Math.Pow(2, Location.Data.globalGainX2) * Math.Pow(3, Location.Data.globalGainX3) * Math.Pow(2, Location.Data.globalSpeedX2);

    /// <summary>Coins a cycle yields; never less than one.</summary>
    public double OnceGain =>
        Math.Max(1, ResultGainModifier * (BuildingConfig.Revenue * (Data.upgrade + 1)) * (Effects.GainMultiple ?? 1) * RemoteConfigManager.GainModifier);

    /// <summary>Coins a second of an automated building; 0 for any other.</summary>
    public double GainPerTime => IsBuilded && Data.isAutomate ? OnceGain / ProduceTimeout : 0;

    public float RubyDropChance => BaseRubyDropChance * (Effects.ChanceRubyCollect ?? 1);

    // ---- upgrade ----

    public double UpgradeCost =>
        Math.Round(BuildingConfig.UpgradeBasePrice * Math.Pow(BuildingConfig.UpgradeProgression, Data.upgrade), MidpointRounding.ToEven);

    public static void NoStarsMessage(int count) { }
}
