namespace Tazmorin.Engine.Audio;

/// <summary>Several slightly detuned copies of each note, for warmth: how many, and their spread in cents.</summary>
public sealed record SoundUnison
{
    public int Voices { get; init; } = 2;
    public double Cents { get; init; } = 8;
}
