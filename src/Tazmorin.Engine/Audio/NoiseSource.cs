namespace Tazmorin.Engine.Audio;

/// <summary>A small seeded noise generator, so that a recipe renders the same samples on every machine and run.</summary>
internal struct NoiseSource(int seed)
{
    uint state = (uint)seed * 2654435761u | 1u;

    /// <summary>A value in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 8388608f - 1f;
    }
}
