using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Particles;

namespace Tazmorin.Game.Effects;

/// <summary>Draws each particle as the system's art, upright and as wide as the particle's size: coins, rubies and skulls in flight.</summary>
/// <remarks>
/// Particles grow and shrink every frame; rasterising the art at each size would make a picture per particle per frame.
/// The art is rasterised once at the largest size a particle has needed, and smaller particles are drawn from it with mipmaps.
/// </remarks>
public sealed class IconParticleRenderer : IParticleRenderer, IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };
    ArtPiece? piece;
    string? pieceKey;
    float deviceScale;
    float rasterScale;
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
            rasterScale = 0;
        }
        if (piece == null) return;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        var half = size / 2;
        var destination = new SKRect(-half, -half, half, half);
        // A particle's start size is about the largest it grows to, so the first raster already serves it whole.
        var largest = Math.Max(size, particle.StartSize) / 2;
        rasterScale = Math.Max(rasterScale, ArtPainter.WantedScale(piece, new SKRect(-largest, -largest, largest, largest), deviceScale));
        var raster = piece.Raster(rasterScale);
        canvas.Save();
        canvas.Translate(particle.Position.X, particle.Position.Y);
        canvas.Scale(1, -1);
        if (particle.Rotation != 0) canvas.RotateDegrees(-particle.Rotation);
        ArtPainter.DrawRaster(canvas, raster, piece.Bounds, destination, ArtPainter.ScaledDown, paint);
        canvas.Restore();
    }

    public void End(DrawContext context) => paint.ColorFilter = null;

    public void Dispose() => paint.Dispose();
}
