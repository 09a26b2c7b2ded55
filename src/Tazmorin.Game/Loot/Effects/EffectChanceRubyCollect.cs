/*
 * Stores a ruby-chance multiplier in the effects record, worked out from the card's level alone;
 * EffectValue and Count play no part.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>A better chance of a ruby when collecting; the card in the latest slot decides.</summary>
public sealed class EffectChanceRubyCollect : LongLootEffect
{
    /// <summary>
    /// Level 4 gives 1 + 0.05 * 4 = 1.2.
    /// </summary>
    public float GetValue(IEffectParams item, int? level = null) => EffectChances.RubyChance(level ?? item.Level);

    /// <summary>
    /// Assigned, not multiplied in, so cards do not stack: level 2 followed by level 3 leaves 1.15.
    /// </summary>
    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.ChanceRubyCollect = GetValue(item);

    public override string? GetDescription(IEffectParams item) => FixedEffectTexts.Format("Texts/effect_ruby_chance_collect", "Увеличивается шанс выпадения Рубина при сборе на <size=140%>{0}</size>.", UtilsHelper.MultRercentageIncreese(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
