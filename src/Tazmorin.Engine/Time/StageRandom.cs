namespace Tazmorin.Engine.Time;

/// <summary>The stage's shared random source; a seed repeats a run exactly.</summary>
public sealed class StageRandom(int seed)
{
    readonly System.Random random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>An integer in [min, maxExclusive); min itself when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(random.Next(0, 16_777_217) / 16_777_216.0);

    public double NextDouble() => random.NextDouble();
}
