using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>One loaded SVG piece: its vector picture in SVG units, its view box, its nine-patch borders and its rasters at the scales it was drawn at.</summary>
/// <remarks>
/// The pivot is SVG coordinate (0, 0); <see cref="Bounds"/> is the view box, so its origin may be negative.
/// Rasters are made on first use at a bucketed scale (a quarter octave apart, rounded up) so that small
/// scale jitter reuses one raster while a resized window gets a sharp new one.
/// </remarks>
public sealed class ArtPiece : IDisposable
{
    /// <summary>How many rasters of different scales one piece keeps; the least recently used goes first.</summary>
    public const int RasterSlots = 3;
    /// <summary>Buckets per doubling of the scale.</summary>
    public const float BucketsPerOctave = 4;
    public const float MinRasterScale = 1f / 16;
    public const float MaxRasterScale = 8;
    /// <summary>The largest side of a raster in device pixels; a piece asked for bigger is rasterised smaller.</summary>
    public const int MaxRasterSide = 4096;

    readonly SKPicture picture;
    readonly float[] slotScales = new float[RasterSlots];
    readonly SKImage?[] slotImages = new SKImage?[RasterSlots];
    readonly long[] slotUsed = new long[RasterSlots];
    long useCounter;

    internal ArtPiece(string key, SKPicture pictureInSvgUnits, SKRect bounds, SliceInsets slices)
    {
        Key = key;
        picture = pictureInSvgUnits;
        Bounds = bounds;
        Slices = slices;
    }

    public string Key { get; }
    /// <summary>The view box in SVG units; (0, 0) is the pivot.</summary>
    public SKRect Bounds { get; }
    public SliceInsets Slices { get; internal set; }
    /// <summary>The vector picture, drawn in SVG units.</summary>
    public SKPicture Picture => picture;
    /// <summary>How many rasters were made so far (for tests and the bench).</summary>
    public int RasterCount { get; private set; }

    /// <summary>The bucket that a wanted scale (device pixels per SVG unit) falls in: the next quarter octave at or above it.</summary>
    public static float Bucket(float scale)
    {
        if (!float.IsFinite(scale) || scale <= 0) return 1;
        var steps = MathF.Ceiling(MathF.Log2(scale) * BucketsPerOctave - 0.001f);
        return Math.Clamp(MathF.Pow(2, steps / BucketsPerOctave), MinRasterScale, MaxRasterScale);
    }

    /// <summary>A raster of the whole view box at the bucket of the given scale, with the scale it was made at.</summary>
    public (SKImage Image, float Scale) Raster(float wantedScale)
    {
        var scale = Bucket(wantedScale);
        var longest = Math.Max(Bounds.Width, Bounds.Height) * scale;
        if (longest > MaxRasterSide) scale = MaxRasterSide / Math.Max(Bounds.Width, Bounds.Height);
        useCounter++;
        var free = 0;
        for (var i = 0; i < RasterSlots; i++)
        {
            if (slotImages[i] != null && slotScales[i] == scale)
            {
                slotUsed[i] = useCounter;
                return (slotImages[i]!, scale);
            }
            if (slotUsed[i] < slotUsed[free]) free = i;
        }
        slotImages[free]?.Dispose();
        slotImages[free] = Rasterise(scale);
        slotScales[free] = scale;
        slotUsed[free] = useCounter;
        RasterCount++;
        return (slotImages[free]!, scale);
    }

    SKImage Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(Bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        for (var i = 0; i < RasterSlots; i++)
        {
            slotImages[i]?.Dispose();
            slotImages[i] = null;
        }
        picture.Dispose();
    }
}
