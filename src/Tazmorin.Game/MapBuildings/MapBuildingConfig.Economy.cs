/*
 * Prices a theme's buildings on an exponential scale. The receipt methods turn a process, a level
 * and a number into a position on that scale, which GetCostvalue and GetCostvalueTime raise into
 * an amount of goods and of time. GetLocalLevel goes the other way, from a cost back to a level
 * inside a theme, and GetProductByLocalValue picks the product found there. The coefficients are
 * read from config on each call and no receipt is kept, so two calls agree only while the
 * coefficients, the themes and the loot effects stay the same.
 */
using SkiaSharp;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.MapBuildings;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Map;

// What a theme costs: the recipe of building and upgrading its buildings, worked out from its place on the cost scale.
public sealed partial class MapBuildingConfig
{
    public const string BuildingProccess = "unit_building";
    /// <summary>Each building level moves the recipe this far up the cost scale.</summary>
    public const float LevelStep = 1.6f;
    /// <summary>A recipe takes at most this many products and at least one.</summary>
    public const int MaxProductParts = 4;
    const float OwnWeight = 2;
    const int OwnLevels = 2;

    public Group group { get; init; }
    public string title { get; init; } = "";
    public string description { get; init; } = "";
    public float themeLevel { get; init; }
    /// <summary>Art key of the theme's picture, also of a level without its own.</summary>
    public string ImageBase { get; init; } = "";
    public SKColor panelColor { get; init; } = SKColors.Black;
    public SKColor productColor { get; init; } = SKColors.Black;
    public SKColor selectedProductColor { get; init; } = SKColors.Black;
    public SKColor cyclesColor { get; init; } = SKColors.Black;
    public SKColor cyclesColorBlick { get; init; } = SKColors.Black;
    public IReadOnlyList<MapCycleConfig> cycles { get; init; } = [];
    public MapCycleItems buildingOverPrice { get; init; } = new();

    /// <summary>The cost coefficients in force: the remote value when set, else the designer's.</summary>
    public static MapCosts config => RemoteConfigManager.mapCosts;

    /// <summary>Every theme of the game, in the designer's order.</summary>
    public static IReadOnlyList<MapBuildingConfig> Themes =>
        GameManager.Instance is { buildingThemeConfigs.Count: > 0 } game ? game.buildingThemeConfigs : MapContent.Current.buildingThemeConfigs;

    public string Title => TextsManagerStatic.ToText(title);
    public string Description => TextsManagerStatic.ToText(description);

    public Receipt GetReceiptByProccessKey(string proccessKey, int number, int level) => GetReceiptByProccessKeyCalculated(proccessKey, number, level, false);

    public float GetTimeByProccessKey(string proccessKey, int number, int level) => GetReceiptByProccessKey(proccessKey, number, level).Time;

    public static float GetCostvalue(float level) => MathF.Pow((float)config.costMultiplier, level);

    public static float GetCostvalueTime(float level) => MathF.Pow((float)config.timeMultiplier, level);

    /// <summary>
    /// The inverse of GetCostvalue, counted from this theme's place: with a multiplier of 2, a
    /// value of 8 and a themeLevel of 1 it gives 3 - 1 = 2. A negative result means the value lies
    /// below the theme's start.
    /// </summary>
    public float GetLocalLevel(float globalCostvalue) => (float)Math.Log(globalCostvalue, (float)config.costMultiplier) - themeLevel;

    public LootItemConfig? GetProductByLocalValue(double localLevel)
    {
        if (localLevel < 0 || levelsInfos.Count == 0) return null;
        // A level past the end stays on the last entry: with five entries, 1.7 reads index 1 and
        // 7.2 reads index 4.
        var entry = levelsInfos[Math.Min((int)Math.Truncate(localLevel), levelsInfos.Count - 1)];
        return entry.Product;
    }

    public int GetBuildsCount(int minLevel) => MapSaves.Record.GetIsland().GetBuildingsCount(key, minLevel);

    public int GetBuildsAllowed() => MapSaves.Record.GetIsland().GetBuildsAllowed(key);

    /// <summary>Own products weigh double and come from two levels; every other theme low enough gives one product, higher themes first.</summary>
    public Receipt GetReceiptByProccessKeyCalculated(string proccessKey, int number, int level, bool debugLog)
    {
        // An upgrade is priced one level above the one passed in, a new building at that level
        // itself. Upgrading from level 1 with number 2 gives r = (1 + 1) * 1.6 + 2 = 5.2.
        var k = proccessKey == BuildingProccess ? 0 : 1;
        var r = (level + k) * LevelStep + number;
        var costs = config;
        var costvalue = GetCostvalue(themeLevel + r);
        var timevalue = GetCostvalueTime(themeLevel + r);
        var m = LootManager.EffectsValues.BuildingCostMultiple ?? 1;
        // Number is left out here, so it raises the amounts but not the choice of products. The
        // floor of 1 puts the lowest possible position at 0, where a theme of level 0 still
        // qualifies.
        var prevCostvalue = Math.Max(GetCostvalue(themeLevel + (level + k) - 1), 1);
        var limit = Math.Clamp(themeLevel + level, 1, MaxProductParts);

        var parts = new List<(LootItemConfig? Product, float Weight)>();
        var qualifying = new List<string>();
        foreach (var theme in Themes.OrderByDescending(static t => t.themeLevel))
        {
            var local = theme.GetLocalLevel(prevCostvalue);
            if (debugLog) Log.Info($" theme {theme.key} prevLocalLevel = {local} {(local >= 0 ? "OK" : "declined")} ");
            if (local < 0) continue;
            qualifying.Add(theme.key);
            var own = theme == this;
            // A local level of 2.3 covers levels 2, 1 and 0, of which the own theme gives 2 and 1
            // and another theme only 2. The first bound keeps local - i from going below 0.
            var count = Math.Min((int)Math.Truncate(local) + 1, own ? OwnLevels : 1);
            var weight = own ? OwnWeight : 1;
            var full = false;
            for (var i = 0; i < count && !full; i++)
            {
                parts.Add((theme.GetProductByLocalValue(local - i), weight));
                full = parts.Count >= limit;
            }
            if (full) break;
        }

        var total = parts.Sum(static p => p.Weight);
        // With weights 2, 2 and 1 and a whole cost of 100, a unit is 20 and the parts are worth
        // 40, 40 and 20. Without parts the unit is 0, and the receipt carries only its time.
        var unit = total > 0 ? costvalue * (float)costs.costBase * m / total : 0;
        var requirements = new List<LootItem>();
        foreach (var (product, weight) in parts)
        {
            if (product == null) continue;
            var amount = unit * weight;
            // Worth becomes whole items, rounded up: 40 at a capacity of 15 asks for 3.
            requirements.Add(new LootItem { ItemName = product.Name, Count = Math.Ceiling(amount / product.GetProductCapacity()) });
        }
        var receipt = new Receipt(requirements, timevalue * (float)costs.timeBase);
        if (debugLog)
            Log.Info($"> level {level + 1}: costvalue={costvalue} ({unit / costs.costBase} x {total}), prevCostvalue={prevCostvalue}, themes: {string.Join(",", qualifying)}  {receipt}");
        return receipt;
    }
}
