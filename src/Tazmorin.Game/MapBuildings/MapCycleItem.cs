using Tazmorin.Game.Loot;
using Tazmorin.Game.Map;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.MapBuildings;

/// <summary>One item of a production cycle's price or gain, growing with the cycle's level.</summary>
public sealed class MapCycleItem
{
    /// <summary>The loot item's name.</summary>
    public required string item { get; init; }
    public float countBase { get; init; }
    public float countMultiplied { get; init; }
    public float countMultiplier { get; init; } = 1;
    /// <summary>0 rounds to whole items.</summary>
    public float roundFactor { get; init; }

    /// <summary>The count at that level; weighted, it is scaled by how long the product takes to make.</summary>
    public float GetCountValue(int level, bool useWeightRatio)
    {
        var n = countBase + countMultiplied * MathF.Pow(countMultiplier, level);
        if (useWeightRatio)
        {
            var costs = MapBuildingConfig.config;
            var capacity = LootManager.Instance?.Config?.GetInfo(item)?.GetProductCapacity() ?? 1;
            n = (float)Math.Max(1, n * costs.producePriceTimeBase / (capacity * costs.produceTimeBase));
        }
        return UtilsHelper.PrettyRound(n, roundFactor == 0 ? 1 : roundFactor);
    }

    public LootItem GetLootItem(int level, bool useWeightRatio) => new() { ItemName = item, Count = GetCountValue(level, useWeightRatio) };
}
