namespace Tazmorin.Game.Loot.Effects;

/// <summary>Buildings produce faster: the value is a power of the card value by its level.</summary>
/// <remarks>Used by hand it folds into the saved record in memory until the next rebuild from the active slots; it reports nothing.</remarks>
public sealed class EffectProductionSpeedMultiple : LootEffect
{
    public override bool ReportsResult => false;

    public float GetValue(IEffectParams item, int? level = null) => EffectTexts.LevelMultiplier(item.EffectValue, level ?? item.Level);

    public override void Usage(IEffectParams item, Action<bool>? result) => Apply(LootManager.EffectsValues, item);

    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.ProductionSpeedMultiple = GetValue(item) * (effects.ProductionSpeedMultiple ?? 1);

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("Texts/effect_prod_speed_mult", "%val", EffectTexts.Plain(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
