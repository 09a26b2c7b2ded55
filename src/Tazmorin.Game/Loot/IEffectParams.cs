namespace Tazmorin.Game.Loot;

/// <summary>The numbers of one effect use.</summary>
public interface IEffectParams
{
    int Level { get; }
    float EffectValue { get; }
    string? Param { get; }
    int Count { get; }
}
