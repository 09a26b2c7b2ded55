namespace Tazmorin.Game.Loot.Effects;

/// <summary>Multiplies the production of the map buildings of a theme; it changes the map save in memory and reports nothing.</summary>
public sealed class EffectMultipleProduceBuilds : LootEffect
{
    public override bool ReportsResult => false;

    public float GetValue(IEffectParams item) => MathF.Pow(item.EffectValue, item.Count);

    public override void Usage(IEffectParams item, Action<bool>? result)
    {
        if (item.Param is not { } key) return;
        var island = MapBuildEffects.Island;
        island.SetBuildsProducing(key, island.GetBuildsProducing(key) * GetValue(item));
    }

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) =>
        MapBuildEffects.ThemeBonusText("NewGlobal/effect_mult_produce", item.Param, GetValue(item));

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
