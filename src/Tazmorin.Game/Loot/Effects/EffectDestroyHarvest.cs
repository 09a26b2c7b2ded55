/*
 * Takes the card's level itself as the number of extra items, so a level 3 card stores 3;
 * EffectValue and Count play no part.
 */
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>More items after a town is destroyed; the card in the latest slot decides.</summary>
public sealed class EffectDestroyHarvest : LongLootEffect
{
    public float GetValue(IEffectParams item, int? level = null) => level ?? item.Level;

    /// <summary>
    /// Overwrites what an earlier card stored: level 3 followed by level 2 leaves 2, not 5.
    /// </summary>
    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.DestroyHarvest = item.Level;

    public override string? GetDescription(IEffectParams item) => FixedEffectTexts.Format("Texts/effect_destroy_harvest", "После игры с людьми выпадает на <size=140%>{0}</size> предмета больше.", item.Level);

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => EffectTexts.Plain(GetValue(p)));
}
