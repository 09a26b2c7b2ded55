namespace Tazmorin.Game.Loot;

/// <summary>Helpers over effect parameters.</summary>
public static class EffectStatic
{
    /// <summary>New parameters with the same value at another level, with no parameter and no count.</summary>
    public static IEffectParams OverideLevel(IEffectParams param, int level) =>
        new EffectParams { EffectValue = param.EffectValue, Level = level, Param = null, Count = 0 };
}
