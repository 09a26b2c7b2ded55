/*
 * Works out a value from the card's level for the description and debug text alone; the empty
 * Apply keeps it out of the effects record.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>A stronger speed-up; withdrawn from the game, so it folds nothing into the record.</summary>
public sealed class EffectSpeedUpEffectMultiple : LongLootEffect
{
    /// <summary>
    /// The power is taken first and rounded once at the end: level 2 gives 1.15 * 1.15 = 1.3225
    /// before PrettyRound.
    /// </summary>
    public float GetValue(IEffectParams item, int? level = null) => UtilsHelper.PrettyRound(MathF.Pow(EffectChances.SpeedUpBase, level ?? item.Level), EffectChances.SpeedUpStep);

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) => FixedEffectTexts.Format("Texts/effect_speedup_stronger", "(DELETED) Ускоренное производство эффективнее на <size=140%>{0}</size>.", UtilsHelper.MultRercentageIncreese(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
