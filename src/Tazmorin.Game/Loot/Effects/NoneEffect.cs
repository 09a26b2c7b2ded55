namespace Tazmorin.Game.Loot.Effects;

/// <summary>The effect of items that do nothing: it reports no result, changes no record and has no texts.</summary>
public sealed class NoneEffect : LootEffect
{
    public override bool ReportsResult => false;

    public override void Usage(IEffectParams item, Action<bool>? result) { }

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) => "";

    public override string GetDebugInfo(IEffectParams item) => "";
}
