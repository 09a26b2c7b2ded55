using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// A piece rasterised at one scale. The image may hold only the part of the view box that has visible pixels
/// (with a transparent margin for smooth sampling), standing at <see cref="Offset"/> in the raster of the whole view box.
/// </summary>
public readonly record struct ArtRaster(SKImage Image, float Scale, SKPointI Offset)
{
    /// <summary>The image's pixels that fall inside the whole view box's raster of <paramref name="wholeSize"/> pixels.</summary>
    public SKRect Source(SKSize wholeSize) =>
        new(0, 0, Math.Min(Image.Width, wholeSize.Width - Offset.X), Math.Min(Image.Height, wholeSize.Height - Offset.Y));

    /// <summary>Where <see cref="Source"/> lands when the whole view box's raster is stretched over <paramref name="whole"/>.</summary>
    public SKRect Destination(SKRect whole, SKSize wholeSize, SKRect source)
    {
        var kx = whole.Width / wholeSize.Width;
        var ky = whole.Height / wholeSize.Height;
        return new SKRect(whole.Left + Offset.X * kx, whole.Top + Offset.Y * ky, whole.Left + (Offset.X + source.Right) * kx, whole.Top + (Offset.Y + source.Bottom) * ky);
    }
}
