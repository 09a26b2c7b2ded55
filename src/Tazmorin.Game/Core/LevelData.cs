using System.Text.Json.Serialization;

namespace Tazmorin.Game.Core;

/// <summary>The saved state of one location: its buildings, its coins and cups, its level and its bought boosts.</summary>
public partial class LevelData : ICachedIndexListItem
{
    [JsonInclude] public int index;
    [JsonInclude] public int order;
    [JsonInclude] public int orderInIsland;
    [JsonInclude] protected List<BuildingData> buildings = [];
    [JsonInclude] public CurrencyDouble cups = new();
    [JsonInclude] public CurrencyDouble coins = new();
    [JsonInclude] public double coinsTotal;
    [JsonInclude] public int speedUpgradeByBuildingIndex;
    [JsonInclude] public int speedUpgradeAllIndex;
    [JsonInclude] public int cupShopIndex;
    [JsonInclude] public int cupShopBuyedIndex;
    [JsonInclude] public int globalSpeedX2;
    [JsonInclude] public int globalGainX2;
    [JsonInclude] public int globalGainX3;
    [JsonInclude] public int globalCupGainBonus;
    [JsonInclude] public float globalBonuses;
    [JsonInclude] public List<string>? globalPremiumZombies;
    [JsonInclude] public bool isComplete;
    [JsonInclude] public double doubledGrainTime;
    [JsonInclude] public double timeStart;

    public LevelData() { }

    public LevelData(int index) => this.index = index;

    [JsonIgnore]
    public int Index => index;

    /// <summary>How many locations of its island were unlocked before this one.</summary>
    public int GetSaveOrderInIsland()
    {
        if (orderInIsland != 0) return orderInIsland;
        return index == 0 ? 0 : order;
    }

    public IReadOnlyList<BuildingData> AllBuilds() => buildings ??= [];

    /// <summary>The saved state of a building slot; slots up to it that were never saved start now.</summary>
    public BuildingData GetBuild(int buildIndex)
    {
        buildings ??= [];
        while (buildings.Count < buildIndex + 1) buildings.Add(BuildingData.StartingNow());
        return buildings[buildIndex];
    }

    /// <summary>Empties the building slots after the location is destroyed; the rest of its record stays.</summary>
    public void ResetBuildsOnDump()
    {
        buildings = [];
        timeStart = GameSaves.GameTime;
    }

    public void ResetTimeStart() { }

    public static int GetIndexKey(int location, int island) => location + island * 100;
}
