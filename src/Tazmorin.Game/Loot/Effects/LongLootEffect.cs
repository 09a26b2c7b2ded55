namespace Tazmorin.Game.Loot.Effects;

/// <summary>An effect that works only while its card sits in an active slot; using it by hand does nothing.</summary>
public abstract class LongLootEffect : LootEffect
{
    public override bool ReportsResult => false;

    public override void Usage(IEffectParams item, Action<bool>? result) { }
}
