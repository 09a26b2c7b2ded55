using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Core;

/// <summary>The remote values the economy reads, with their defaults, and the cache of building balances computed from them.</summary>
public sealed partial class RemoteConfigManager
{
    public const double HOUR = 3600.0;

    sealed class Values
    {
        public double GainModifier = 1;
        public double AfkLimit;
        public double DumpPartAvailable = 0.5;
        public bool GameTypeNewGlobalMap;
        public LocationBallance? Ballance;
        public Dictionary<int, List<LocationConfig.IItem>>? buildings;
    }

    static Values Current => Stage.Current.Statics.Get<Values>();

    public static double GainModifier { get => Current.GainModifier; set => Current.GainModifier = value; }

    /// <summary>The absence limit of production in hours; 0 or less is none.</summary>
    public static double AfkLimit { get => Current.AfkLimit; set => Current.AfkLimit = value; }

    public static double AfkLimitInSeconds => AfkLimit * HOUR;

    public static double DumpPartAvailable { get => Current.DumpPartAvailable; set => Current.DumpPartAvailable = value; }

    public static bool GameTypeNewGlobalMap { get => Current.GameTypeNewGlobalMap; set => Current.GameTypeNewGlobalMap = value; }

    /// <summary>The balance in force: the remote one, else the designer's; setting it drops the computed buildings.</summary>
    public static LocationBallance Ballance
    {
        get => Current.Ballance ??= EconomyConfig.Current.defaultBallanceConfig.Value;
        set
        {
            Current.Ballance = value;
            RemoveBuildingsCache();
        }
    }

    /// <summary>The balance of a building, made on first request for its location order and kept until the cache is dropped.</summary>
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
