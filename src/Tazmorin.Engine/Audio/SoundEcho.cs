namespace Tazmorin.Engine.Audio;

/// <summary>Repeats of a layer: the delay between them in seconds, how much each repeat keeps, and how loud the repeats sit under the dry sound.</summary>
public sealed record SoundEcho
{
    public double Delay { get; init; } = 0.15;
    public double Feedback { get; init; } = 0.35;
    public double Mix { get; init; } = 0.4;
}
