using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>Draws an art piece's raster into a rectangle: whole, or as a nine-patch whose corners keep their size.</summary>
public static class ArtPainter
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    /// <summary>For a raster drawn well below the scale it was made at, as a shrinking particle is.</summary>
    public static readonly SKSamplingOptions ScaledDown = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Device pixels per local unit of a drawing matrix.</summary>
    public static float DeviceScale(SKMatrix matrix) => MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));

    /// <summary>The whole piece stretched over <paramref name="destination"/>; <paramref name="deviceScale"/> is device pixels per local unit.</summary>
    public static void DrawWhole(SKCanvas canvas, ArtPiece piece, SKRect destination, float deviceScale, SKPaint paint)
    {
        var bounds = piece.Bounds;
        // A piece shrunk to nothing (a row popping in from zero, say) shows nothing, and must not be rasterised at a default scale.
        if (bounds.Width <= 0 || bounds.Height <= 0 || destination.Width == 0 || destination.Height == 0 || !(deviceScale > 0) || !float.IsFinite(deviceScale)) return;
        var stretch = Math.Max(Math.Abs(destination.Width) / bounds.Width, Math.Abs(destination.Height) / bounds.Height);
        DrawRaster(canvas, piece.Raster(deviceScale * stretch, standIn: true), bounds, destination, Sampling, paint);
    }

    /// <summary>The scale a piece needs to fill <paramref name="destination"/> sharply: device pixels per SVG unit.</summary>
    public static float WantedScale(ArtPiece piece, SKRect destination, float deviceScale)
    {
        var bounds = piece.Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return 0;
        return deviceScale * Math.Max(Math.Abs(destination.Width) / bounds.Width, Math.Abs(destination.Height) / bounds.Height);
    }

    /// <summary>A raster of the piece whose view box is <paramref name="bounds"/>, stretched over <paramref name="destination"/>.</summary>
    public static void DrawRaster(SKCanvas canvas, ArtRaster raster, SKRect bounds, SKRect destination, SKSamplingOptions sampling, SKPaint paint)
    {
        if (destination.Width == 0 || destination.Height == 0) return;
        var whole = new SKSize(bounds.Width * raster.Scale, bounds.Height * raster.Scale);
        var source = raster.Source(whole);
        if (source.Width <= 0 || source.Height <= 0) return;
        var target = raster.Destination(destination, whole, source);
        // Smaller copies of a page would blend a raster's neighbours into it: one drawn through them is drawn alone.
        if (sampling.Mipmap != SKMipmapMode.None && raster.Spot?.Alone is { } alone)
        {
            source.Offset(-raster.Area.Left, -raster.Area.Top);
            canvas.DrawImage(alone, source, target, sampling, paint);
            return;
        }
        canvas.DrawImage(raster.Image, source, target, sampling, paint);
    }

    /// <summary>The piece as a nine-patch: corners at <paramref name="sliceScale"/> local units per SVG unit (shrunk together when the rectangle is too small), middles stretched.</summary>
    public static void DrawSliced(SKCanvas canvas, ArtPiece piece, SKRect destination, float deviceScale, float sliceScale, SKPaint paint)
    {
        if (!(deviceScale > 0) || !float.IsFinite(deviceScale)) return;
        var insets = piece.Slices;
        if (insets.IsEmpty)
        {
            DrawWhole(canvas, piece, destination, deviceScale, paint);
            return;
        }
        var bounds = piece.Bounds;
        // A piece with borders is rasterised whole, so the raster's pixels line up with the view box.
        var raster = piece.Raster(deviceScale * sliceScale);
        var (image, scale, area) = (raster.Image, raster.Scale, raster.Area);

        float l = insets.Left * sliceScale, r = insets.Right * sliceScale, t = insets.Top * sliceScale, b = insets.Bottom * sliceScale;
        if (l + r > destination.Width && l + r > 0) { var k = destination.Width / (l + r); l *= k; r *= k; }
        if (t + b > destination.Height && t + b > 0) { var k = destination.Height / (t + b); t *= k; b *= k; }

        Span<float> sx = [area.Left, area.Left + insets.Left * scale, area.Left + (bounds.Width - insets.Right) * scale, area.Left + bounds.Width * scale];
        Span<float> sy = [area.Top, area.Top + insets.Top * scale, area.Top + (bounds.Height - insets.Bottom) * scale, area.Top + bounds.Height * scale];
        Span<float> dx = [destination.Left, destination.Left + l, destination.Right - r, destination.Right];
        Span<float> dy = [destination.Top, destination.Top + t, destination.Bottom - b, destination.Bottom];

        var antialias = paint.IsAntialias;
        paint.IsAntialias = false; // neighbouring patches must meet without a seam
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (dx[col + 1] - dx[col] <= 0 || dy[row + 1] - dy[row] <= 0 || sx[col + 1] - sx[col] <= 0 || sy[row + 1] - sy[row] <= 0) continue;
                canvas.DrawImage(image, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]), new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), Sampling, paint);
            }
        paint.IsAntialias = antialias;
    }
}
