/*
 * Stores a zombie-count multiplier in the effects record, worked out from the card's level alone
 * through EffectChances.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>More zombies in the town; the card in the latest slot decides.</summary>
public sealed class EffectZombieCountIncreese : LongLootEffect
{
    /// <summary>
    /// Level 2 gives 1 + 0.07 * 2 = 1.14 before PrettyRound applies its step of 0.05.
    /// </summary>
    public float GetValue(IEffectParams item, int? level = null) => EffectChances.ZombieCount(level ?? item.Level);

    /// <summary>
    /// Replaces the stored value, so several such cards do not multiply together.
    /// </summary>
    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.ZombieCountIncreese = EffectChances.ZombieCount(item.Level);

    public override string? GetDescription(IEffectParams item) => FixedEffectTexts.Format("Texts/effect_zombie_count", "Количество зомби увеличивается на <size=140%>{0}</size>.", UtilsHelper.MultRercentageIncreese(GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
