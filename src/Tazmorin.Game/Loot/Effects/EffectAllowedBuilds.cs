/*
 * Adds a card's value to the number of builds the island allows for one theme.
 */
using System.Globalization;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Allows more map buildings of the theme it names; it changes the map save in memory and reports nothing.</summary>
public sealed class EffectAllowedBuilds : LootEffect
{
    public override bool ReportsResult => false;

    /// <summary>
    /// The cast drops the fraction after multiplying: 3 cards of 0.5 give 1. Level plays no part.
    /// </summary>
    public int GetValue(IEffectParams item) => (int)(item.Count * item.EffectValue);

    public override void Usage(IEffectParams item, Action<bool>? result)
    {
        // Without a theme key there is nothing to raise, so the use ends with no change.
        if (item.Param is not { } key) return;
        var island = MapBuildEffects.Island;
        island.SetBuildsAllowed(key, island.GetBuildsAllowed(key) + GetValue(item));
    }

    /// <summary>
    /// Empty because Usage writes the gain straight to the island.
    /// </summary>
    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) =>
        FixedEffectTexts.Format("NewGlobal/effect_allowed_builds", "Увеличивает на +{0} доступные постройки {1}", GetValue(item), MapBuildEffects.ThemeTitle(item.Param));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
