using Tazmorin.Engine.Scene;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Loot;

// The owned building levels and the product-to-building lookup that map receipts check against.
public sealed partial class LootManager
{
    sealed class BuildingCaches
    {
        public Dictionary<string, int>? buildingsLevelsCache;
        public Dictionary<string, ProductBuildingInfo>? productsBuildingsMapCache;
    }

    static BuildingCaches Caches => Stage.Current.Statics.Get<BuildingCaches>();

    /// <summary>Theme key to the highest level the player's buildings of it stand at; with none at all, the first theme at level 0.</summary>
    public static IReadOnlyDictionary<string, int> GetBuildingsLevelsCache()
    {
        var caches = Caches;
        if (caches.buildingsLevelsCache != null) return caches.buildingsLevelsCache;
        var levels = new Dictionary<string, int>(StringComparer.Ordinal);
        var units = MapSaves.Record.GetIsland().usersItems ?? [];
        foreach (var unit in units)
        {
            if (unit.ItemKey == null) continue;
            if (!levels.TryGetValue(unit.ItemKey, out var level) || unit.Level >= level) levels[unit.ItemKey] = unit.Level;
        }
        if (units.Count == 0 && MapBuildingConfig.Themes.Count > 0) levels[MapBuildingConfig.Themes[0].key] = 0;
        return caches.buildingsLevelsCache = levels;
    }

    /// <summary>Forgets the owned levels and the products they make, so the next check reads the save again.</summary>
    public static void DropBuildingsLevelsCache()
    {
        Caches.buildingsLevelsCache = null;
        DropProductsCache();
    }

    /// <summary>The theme and level that make the product; a later theme or level wins; none when no theme makes it.</summary>
    public static ProductBuildingInfo? GetBuildingByProduct(string? product)
    {
        var caches = Caches;
        if (caches.productsBuildingsMapCache == null)
        {
            var map = new Dictionary<string, ProductBuildingInfo>(StringComparer.Ordinal);
            foreach (var theme in MapBuildingConfig.Themes)
            {
                for (var i = 0; i < theme.levelsInfos.Count; i++)
                    map[theme.levelsInfos[i].product] = new ProductBuildingInfo { product = theme.levelsInfos[i].product, building = theme.key, level = i, buildingConfig = theme };
            }
            caches.productsBuildingsMapCache = map;
        }
        return product != null && caches.productsBuildingsMapCache.TryGetValue(product, out var info) ? info : null;
    }
}
