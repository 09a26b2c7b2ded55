using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Particles;

/// <summary>One live particle, in its system's simulation space (y up). Read and written in bulk through <see cref="ParticleSystem.GetParticles"/>.</summary>
public struct Particle
{
    public Vector2 Position;
    /// <summary>Units (or interface pixels) per second.</summary>
    public Vector2 Velocity;
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;
    /// <summary>Degrees per second.</summary>
    public float AngularVelocity;
    public float StartSize;
    public SKColor StartColor;
    /// <summary>Seconds the particle was born to live.</summary>
    public float StartLifetime;
    /// <summary>Seconds left; the particle dies when it reaches zero.</summary>
    public float RemainingLifetime;
    /// <summary>A random number fixed at birth, for renderers that vary art between particles.</summary>
    public uint Seed;

    /// <summary>How far through its life the particle is, from 0 at birth to 1 at death.</summary>
    public readonly float NormalizedAge => StartLifetime > 0 ? Math.Clamp(1 - RemainingLifetime / StartLifetime, 0, 1) : 1;
}
