using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// A piece rasterised at one scale. The raster may hold only the part of the view box that has visible pixels
/// (with a transparent margin for smooth sampling), standing at <see cref="Offset"/> in the raster of the whole view box.
/// Its pixels are <see cref="Area"/> of <see cref="Image"/>: the whole image for a raster alone, its place on a page when it
/// shares one (<see cref="Spot"/>).
/// </summary>
public readonly record struct ArtRaster(SKImage Image, float Scale, SKPointI Offset, SKRectI Area, AtlasSpot? Spot = null)
{
    /// <summary>A raster that is an image of its own.</summary>
    public ArtRaster(SKImage image, float scale, SKPointI offset) : this(image, scale, offset, new SKRectI(0, 0, image.Width, image.Height)) { }

    public int Width => Area.Width;
    public int Height => Area.Height;

    /// <summary>The raster's pixels, in <see cref="Image"/>, that fall inside the whole view box's raster of <paramref name="wholeSize"/> pixels.</summary>
    public SKRect Source(SKSize wholeSize) =>
        new(Area.Left, Area.Top, Area.Left + Math.Min(Area.Width, wholeSize.Width - Offset.X), Area.Top + Math.Min(Area.Height, wholeSize.Height - Offset.Y));

    /// <summary>Where <see cref="Source"/> lands when the whole view box's raster is stretched over <paramref name="whole"/>.</summary>
    public SKRect Destination(SKRect whole, SKSize wholeSize, SKRect source)
    {
        var kx = whole.Width / wholeSize.Width;
        var ky = whole.Height / wholeSize.Height;
        float right = Offset.X + source.Right - Area.Left, bottom = Offset.Y + source.Bottom - Area.Top;
        return new SKRect(whole.Left + Offset.X * kx, whole.Top + Offset.Y * ky, whole.Left + right * kx, whole.Top + bottom * ky);
    }
}
