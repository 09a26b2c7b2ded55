using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Adds to the multiplier offered after an absence; the cards add up.</summary>
/// <remarks>Used by hand it folds into the saved record in memory until the next rebuild from the active slots; it reports nothing.</remarks>
public sealed class EffectAbsenceDoubling : LootEffect
{
    public override bool ReportsResult => false;

    public float GetValue(IEffectParams item, int? level = null) => (float)((double)item.EffectValue * (level ?? item.Level));

    public override void Usage(IEffectParams item, Action<bool>? result) => Apply(LootManager.EffectsValues, item);

    public override void Apply(LootManager.Effects effects, IEffectParams item) => effects.AbsenceDoubling = (effects.AbsenceDoubling ?? 0) + GetValue(item);

    public override string? GetDescription(IEffectParams item) => EffectTexts.Localized("NewGlobal/effect_absence_x", "%v", GetValue(item).ToString("0.#", System.Globalization.CultureInfo.CurrentCulture));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugList(item, p => "x" + EffectTexts.Plain(GetValue(p) + 2));
}
