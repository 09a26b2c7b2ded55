namespace Tazmorin.Game.Loot.Effects;

/// <summary>Multiplies the stock of the map buildings of a theme; it changes the map save in memory and reports nothing.</summary>
/// <remarks>
/// The stored multiplier is the plain one: the subscription doubles it only when it is read. Multiplying the doubled
/// reading would store the doubling and compound it with every use.
/// </remarks>
public sealed class EffectExpandStockBuilds : LootEffect
{
    public override bool ReportsResult => false;

    public float GetValue(IEffectParams item) => MathF.Pow(item.EffectValue, item.Count);

    public override void Usage(IEffectParams item, Action<bool>? result)
    {
        if (item.Param is not { } key) return;
        var island = MapBuildEffects.Island;
        island.SetBuildsStock(key, StoredStock(island, key) * GetValue(item));
    }

    /// <summary>The theme's stock multiplier as stored, without the subscription's doubling; 1 when none is stored.</summary>
    public static float StoredStock(Map.MapSaves.IslandData island, string key) =>
        island.stockItemsMultiple != null && island.stockItemsMultiple.TryGetValue(key, out var value) ? value : 1;

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) =>
        MapBuildEffects.ThemeBonusText("NewGlobal/effect_mult_stock", item.Param, GetValue(item));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
