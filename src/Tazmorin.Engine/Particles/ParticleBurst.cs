namespace Tazmorin.Engine.Particles;

/// <summary>A batch of particles emitted at a moment of the system's cycle, repeated <paramref name="Cycles"/> times <paramref name="Interval"/> seconds apart.</summary>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = ParticleBurst.DefaultInterval)
{
    /// <summary>Seconds between the cycles of a repeated burst, unless given.</summary>
    public const float DefaultInterval = 0.01f;
}
