using System.Text.Json.Serialization;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Map;

public sealed partial class MapSaves
{
    /// <summary>The map save of one island; a record of an older file may lack any collection, which then reads as empty.</summary>
    public sealed class IslandData : ICachedIndexListItem
    {
        [JsonInclude] public int index;
        [JsonInclude] public List<MapUnitData>? items = [];
        [JsonInclude] public List<MapUnitData>? usersItems = [];
        [JsonInclude] public List<MapProccessData>? proccesses = [];
        [JsonInclude] public List<MapCyclesData>? cycles = [];
        [JsonInclude] public Dictionary<string, int>? allowedItems = [];
        [JsonInclude] public Dictionary<string, float>? producingItems = [];
        [JsonInclude] public Dictionary<string, float>? stockItemsMultiple = [];
        /// <summary>The crate of first products was handed over on this island.</summary>
        [JsonInclude] public bool starterSuppliesGiven;

        public IslandData() { }

        public IslandData(int index) => this.index = index;

        [JsonIgnore]
        public int Index => index;

        /// <summary>How many buildings of the theme may be placed; the first read takes the theme's starting allowance (0 for an unknown theme).</summary>
        public int GetBuildsAllowed(string key)
        {
            allowedItems ??= [];
            if (!allowedItems.TryGetValue(key, out var value))
                allowedItems[key] = value = MapContent.Current.FindBuildingTheme(key)?.startAllowed ?? 0;
            return value;
        }

        public void SetBuildsAllowed(string key, int value) => (allowedItems ??= [])[key] = value;

        public float GetBuildsProducing(string key) => ReadMultiplier(producingItems ??= [], key);

        public void SetBuildsProducing(string key, float value) => (producingItems ??= [])[key] = value;

        /// <summary>The stock multiplier of the theme, doubled while the gain subscription runs; only the plain value is stored.</summary>
        public float GetBuildsStock(string key)
        {
            var value = ReadMultiplier(stockItemsMultiple ??= [], key);
            return GameSaves.IsGainSubscribed ? value * SubscriptionStockFactor : value;
        }

        public void SetBuildsStock(string key, float value) => (stockItemsMultiple ??= [])[key] = value;

        /// <summary>Buildings of the theme at or above the level, a building under construction or upgrade counting one level up.</summary>
        public int GetBuildingsCount(string buildingKey, int minLevel)
        {
            if (usersItems == null) return 0;
            var count = 0;
            foreach (var unit in usersItems)
            {
                if (unit.ItemKey != buildingKey) continue;
                var level = unit.Level + (unit.ProduceStart.HasValue ? 1 : 0);
                if (level >= minLevel) count++;
            }
            return count;
        }

        /// <summary>Each building of the theme adds one for every level it stands at from the given one up.</summary>
        public int GetProductBuildings(string buildingKey, int level)
        {
            if (usersItems == null) return 0;
            var sum = 0;
            foreach (var unit in usersItems)
            {
                if (unit.ItemKey == buildingKey) sum += Math.Max(0, unit.Level - level + 1);
            }
            return sum;
        }

        public float GetProductProducePowerFloating(string buildingKey, int level) =>
            GetProductBuildings(buildingKey, level) / (float)BuildingPerProducePower;

        public int GetProductProducePower(string buildingKey, int level) => GetProductBuildings(buildingKey, level) / BuildingPerProducePower;

        static float ReadMultiplier(Dictionary<string, float> map, string key)
        {
            if (!map.TryGetValue(key, out var value)) map[key] = value = 1;
            return value;
        }
    }
}
