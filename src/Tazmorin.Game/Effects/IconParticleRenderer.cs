using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;

namespace Tazmorin.Game.Effects;

/// <summary>Draws each particle as the system's art, upright and as wide as the particle's size: coins, rubies and skulls in flight.</summary>
public sealed class IconParticleRenderer : IParticleRenderer, IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };
    ArtPiece? piece;
    string? pieceKey;
    float deviceScale;
    ArtLibrary? library;

    public void Begin(DrawContext context)
    {
        paint.ColorFilter = context.ColorFilter;
        library = ArtLibrary.Of(context.Stage);
        deviceScale = context.Canvas != null ? ArtPainter.DeviceScale(context.Canvas.TotalMatrix) : 1;
    }

    public void Draw(SKCanvas canvas, in Particle particle, float size, SKColor color, string? art)
    {
        if (size <= 0 || color.Alpha == 0 || art == null) return;
        if (art != pieceKey)
        {
            piece = library?.Find(art);
            pieceKey = art;
        }
        if (piece == null) return;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        var half = size / 2;
        canvas.Save();
        canvas.Translate(particle.Position.X, particle.Position.Y);
        canvas.Scale(1, -1);
        if (particle.Rotation != 0) canvas.RotateDegrees(-particle.Rotation);
        ArtPainter.DrawWhole(canvas, piece, new SKRect(-half, -half, half, half), deviceScale, paint);
        canvas.Restore();
    }

    public void End(DrawContext context) => paint.ColorFilter = null;

    public void Dispose() => paint.Dispose();
}
