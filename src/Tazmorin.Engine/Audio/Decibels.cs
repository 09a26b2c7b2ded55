namespace Tazmorin.Engine.Audio;

/// <summary>Conversions between decibels and gain factors; -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float db) => db <= Silence ? 0 : MathF.Pow(10, db / 20);

    public static float FromGain(float gain) => gain <= 0 ? Silence : Math.Max(Silence, 20 * MathF.Log10(gain));
}
