using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Particles;

/// <summary>Draws the particles of a system, one call a particle, between a begin and an end.</summary>
/// <remarks>
/// The canvas's matrix maps the system's simulation space, with y up, to the device: a renderer that draws art
/// flips it about the particle's centre so that it stands upright.
/// </remarks>
public interface IParticleRenderer
{
    void Begin(DrawContext context) { }

    /// <param name="size">The particle's size now, in simulation units.</param>
    /// <param name="color">Its colour now, group opacity applied.</param>
    /// <param name="art">The system's art key, if any.</param>
    void Draw(SKCanvas canvas, in Particle particle, float size, SKColor color, string? art);

    void End(DrawContext context) { }
}
