using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Particles;

/// <summary>The renderer a system has until art is plugged in: each particle a smooth coloured circle as wide as its size.</summary>
public sealed class CircleParticleRenderer : IParticleRenderer, IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };

    public void Begin(DrawContext context) => paint.ColorFilter = context.ColorFilter;

    public void Draw(SKCanvas canvas, in Particle particle, float size, SKColor color, string? art)
    {
        if (size <= 0 || color.Alpha == 0) return;
        paint.Color = color;
        canvas.DrawCircle(particle.Position.X, particle.Position.Y, size / 2, paint);
    }

    public void End(DrawContext context) => paint.ColorFilter = null;

    public void Dispose() => paint.Dispose();
}
