namespace Tazmorin.Game.Loot.Effects;

/// <summary>What an item, premium zombie or production level does: folds a modifier into the effect record, acts once, explains itself.</summary>
/// <remarks>A fresh object is made for every use and dropped after the call.</remarks>
public abstract class LootEffect
{
    /// <summary>The count the effect was made with; the numbers of a use come from its parameters.</summary>
    public int count;

    /// <summary>Whether several cards may be used at once.</summary>
    public virtual bool isCountAvailable => true;

    /// <summary>Whether <see cref="Usage"/> ever answers through its callback; a used card is only charged on an answer.</summary>
    /// <remarks>Effects that answer nothing belong in active slots, production cycles and items used as they are granted, never on cards used by hand.</remarks>
    public virtual bool ReportsResult => true;

    /// <summary>Acts once; some effects report success through the callback, some never call it.</summary>
    public abstract void Usage(IEffectParams item, Action<bool>? result);

    /// <summary>Folds the effect into the record of active effects.</summary>
    public abstract void Apply(LootManager.Effects effects, IEffectParams item);

    public abstract string? GetDescription(IEffectParams item);

    /// <summary>A developer's text that no screen shows.</summary>
    public abstract string GetDebugInfo(IEffectParams item);

    /// <summary>None when the effect can be used now, else the reason the item screen shows.</summary>
    public virtual string? GetUsingErrorState(IEffectParams item) => null;
}
