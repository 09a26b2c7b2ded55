namespace Tazmorin.Game.Loot.Effects;

/// <summary>The time of the time effects: their value is in minutes per card.</summary>
public static class EffectTime
{
    public const float SecondsPerMinute = 60;

    public static float Seconds(IEffectParams item) => item.EffectValue * item.Count * SecondsPerMinute;
}
