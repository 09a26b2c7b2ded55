using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Buildings and calculated map receipts cost less.</summary>
/// <remarks>Used by hand it folds into the saved record in memory until the next rebuild from the active slots; it reports nothing.</remarks>
public sealed class EffectBuildingCostMultiple : LootEffect
{
    public override bool ReportsResult => false;

    public float GetValue(IEffectParams item, int? level = null) => 1 - item.EffectValue * (level ?? item.Level);

    public override void Usage(IEffectParams item, Action<bool>? result) => Apply(LootManager.EffectsValues, item);

    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.BuildingCostMultiple = GetValue(item) * (effects.BuildingCostMultiple ?? 1);

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("Texts/effect_building_cost", "%val", UtilsHelper.MultRercentageDecreese(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
