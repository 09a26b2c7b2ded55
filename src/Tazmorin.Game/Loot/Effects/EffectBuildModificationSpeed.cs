using System.Globalization;
using Tazmorin.Game.Location;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Raises the picked building's speed by as many levels as the cards give; each level doubles it.</summary>
/// <remarks>The description promises two to the power of the value, so the building gets every one of those levels, not just one.</remarks>
public sealed class EffectBuildModificationSpeed : InstantBuildLootEffect
{
    public int GetValue(IEffectParams item) => (int)(item.Count * item.EffectValue);

    public override void InstantAffectOnBuild(IEffectParams item, BuildingView building)
    {
        var levels = GetValue(item);
        if (levels <= 0 || building.Model is not { } model) return;
        model.Data.upgradedSpeed += levels;
        building.PlayUpgradedEffect();
    }

    public override string? GetDescription(IEffectParams item) =>
        FixedEffectTexts.Format("NewGlobal/effect_modification_speed", "Increese production speed <size=140%>x{0}</size>.", Math.Pow(2, GetValue(item)));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.DebugOpen + GetValue(item).ToString(CultureInfo.InvariantCulture) + " levels" + EffectTexts.DebugClose;
}
