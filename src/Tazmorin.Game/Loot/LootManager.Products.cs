using Tazmorin.Game.Core;
using Tazmorin.Game.Map;

namespace Tazmorin.Game.Loot;

// What the player's buildings can make, and what a product's production cycle does.
public sealed partial class LootManager
{
    /// <summary>A product's weight in a drawn list falls with the square root of its capacity.</summary>
    public const float ProductFrequencyBase = 100;

    sealed class ProductCaches
    {
        public List<LocationLootConfig.ConfigItem>? produceProductsCache;
        public ProduceSetup? produceProductsCacheSetup;
    }

    static ProductCaches Products => Engine.Scene.Stage.Current.Statics.Get<ProductCaches>();

    /// <summary>Every product the owned building levels make, then the universal ones, passed through the filter; kept until the levels change or the filter does.</summary>
    public static IReadOnlyList<LocationLootConfig.ConfigItem> GetProduceProductsCache(ProduceSetup? setup)
    {
        var cache = Products;
        if (cache.produceProductsCache != null && cache.produceProductsCacheSetup?.key == setup?.key) return cache.produceProductsCache;
        var list = new List<LocationLootConfig.ConfigItem>();
        foreach (var (themeKey, level) in GetBuildingsLevelsCache())
        {
            var theme = MapBuildingConfig.Themes.FirstOrDefault(t => t.key == themeKey);
            if (theme == null) continue;
            for (var i = 0; i <= level && i < theme.levelsInfos.Count; i++)
                if (theme.levelsInfos[i].Product is { } product) AddProduct(list, product, setup);
        }
        foreach (var product in GameManager.Instance?.universalProducts ?? []) AddProduct(list, product, setup);
        cache.produceProductsCache = list;
        cache.produceProductsCacheSetup = setup;
        return list;
    }

    static void AddProduct(List<LocationLootConfig.ConfigItem> list, LootItemConfig product, ProduceSetup? setup)
    {
        if (setup != null && ((setup.include.Count > 0 && !setup.include.Contains(product.Name)) || setup.exclude.Contains(product.Name))) return;
        list.Add(new LocationLootConfig.ConfigItem { Item = product, Frequency = ProductFrequencyBase / (float)Math.Sqrt(product.GetProductCapacity()) });
    }

    static void DropProductsCache()
    {
        var cache = Products;
        cache.produceProductsCache = null;
        cache.produceProductsCacheSetup = null;
    }

    /// <summary>What the production cycle of the product's level does at its current level; empty when the theme has no cycle there.</summary>
    public static string GetDescriptionEffectsByProduct(string? product)
    {
        if (GetBuildingByProduct(product) is not { } info) return "";
        var cycles = info.buildingConfig.cycles;
        if (info.level < 0 || info.level >= cycles.Count) return "";
        var cycle = cycles[info.level];
        return LootItemConfig.GetEffectByName(cycle.effectName, 1).GetDescription(cycle.GetEffectParams(cycle.GetCurrentLevel())) ?? "";
    }
}
