namespace Tazmorin.Engine.Audio;

/// <summary>A slow wobble of pitch: cycles a second and depth in semitones.</summary>
public sealed record SoundVibrato
{
    public double Rate { get; init; } = 5;
    public double Depth { get; init; } = 0.2;
}
