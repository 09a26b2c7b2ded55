namespace Tazmorin.Engine.Audio;

/// <summary>A deliberately coarse sound: the bits kept per sample and how many samples each value is held for.</summary>
public sealed record SoundBitCrush
{
    public int Bits { get; init; } = 8;
    public int Hold { get; init; } = 1;
}
