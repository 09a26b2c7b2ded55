using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// One image's nine-patch, laid out once at its size on the screen and then drawn as a single image instead of nine patches,
/// for as long as it holds still. Only where that gives the same pixels: a matrix without rotation, skew or mirroring, so that
/// the laid-out image is copied one to one onto the screen's pixel grid, at the same fraction of a pixel it was laid out at (give or take <see cref="DriftPixels"/>).
/// </summary>
/// <remarks>
/// The patches are laid out with a plain paint and the image's own paint (tint, grey, opacity) is applied when the whole is
/// drawn: the patches do not overlap, so each pixel is filtered once either way. A patch that moves or changes size is drawn
/// patch by patch, and laid out again once it has held still for <see cref="SteadyFrames"/> frames.
/// </remarks>
public sealed class SlicedCache : IDisposable, IAtlasUser
{
    /// <summary>Frames a nine-patch must hold still before it is laid out as one image.</summary>
    public const int SteadyFrames = 2;
    /// <summary>The largest laid-out image, in device pixels; a bigger nine-patch is drawn patch by patch.</summary>
    public const int MaxPixels = 512 * 512;
    /// <summary>How many nine-patches one drawing thread lays out in one frame, so that a screen full of new panels does not stall the frame that opens it.</summary>
    public const int LayoutsPerFrame = 12;

    [ThreadStatic] static long budgetFrame;
    [ThreadStatic] static int budgetUsed;

    // The paint the patches are laid out with, one to a drawing thread since drawing a nine-patch sets its antialiasing.
    [ThreadStatic] static SKPaint? plain;

    /// <summary>
    /// How far, in device pixels, a nine-patch may drift within its pixel and still count as holding still. Rounding in the
    /// transforms above it (a marker that follows a place in the world, say) moves it by far less than this from frame to frame,
    /// and a shift this small changes no pixel by more than a level of colour.
    /// </summary>
    public const float DriftPixels = 1f / 256;

    // Where on the screen's pixel grid, and at what scale, the nine-patch is laid out; its fraction of a pixel is matched apart, within DriftPixels.
    readonly record struct Key(ArtPiece Piece, SliceInsets Slices, SKRect Destination, float SliceScale, float ScaleX, float ScaleY, int Left, int Top);

    // The laid-out nine-patch: an image of its own, or a spot on a page of its piece's library.
    SKImage? image;
    AtlasSpot? spot;
    ImageAtlas? atlas;
    // The atlas frame the laid-out image was last drawn in, and whether it waits to move onto the atlas's pages.
    long drawn;
    bool offered;
    Key madeFor;
    SKPoint madeFraction;
    Key last;
    SKPoint lastFraction;
    int steady;

    /// <summary>How many times the nine-patch was laid out as one image (for tests).</summary>
    public int LayoutCount { get; private set; }

    /// <summary>Draws the nine-patch as <see cref="ArtPainter.DrawSliced"/> would, from its laid-out image where it can.</summary>
    public void Draw(SKCanvas canvas, ArtPiece piece, SKRect destination, float deviceScale, float sliceScale, SKPaint paint, long frame)
    {
        var matrix = canvas.TotalMatrix;
        if (piece.Slices.IsEmpty || !Exact(matrix))
        {
            ArtPainter.DrawSliced(canvas, piece, destination, deviceScale, sliceScale, paint);
            return;
        }
        var device = matrix.MapRect(destination);
        var left = MathF.Floor(device.Left);
        var top = MathF.Floor(device.Top);
        var key = new Key(piece, piece.Slices, destination, sliceScale, matrix.ScaleX, matrix.ScaleY, (int)left, (int)top);
        var fraction = new SKPoint(device.Left - left, device.Top - top);
        if ((image == null && spot == null) || !Same(key, fraction, madeFor, madeFraction))
        {
            steady = Same(key, fraction, last, lastFraction) ? steady + 1 : 0;
            last = key;
            lastFraction = fraction;
            var width = (int)MathF.Ceiling(device.Right) - (int)left;
            var height = (int)MathF.Ceiling(device.Bottom) - (int)top;
            if (steady < SteadyFrames || width <= 0 || height <= 0 || (long)width * height > MaxPixels || !TakeBudget(frame))
            {
                ArtPainter.DrawSliced(canvas, piece, destination, deviceScale, sliceScale, paint);
                return;
            }
            Layout(piece, destination, deviceScale, sliceScale, matrix, left, top, width, height);
            madeFor = key;
            madeFraction = fraction;
        }
        if (atlas != null)
        {
            drawn = atlas.Frame;
            if (image != null && !offered) offered = atlas.Offer(this, image);
        }
        var at = canvas.Save();
        canvas.ResetMatrix();
        if (spot != null)
        {
            var area = spot.Area;
            canvas.DrawImage(spot.Image, SKRect.Create(area.Left, area.Top, area.Width, area.Height), SKRect.Create(left, top, area.Width, area.Height), ArtPainter.Sampling, paint);
        }
        else canvas.DrawImage(image!, left, top, ArtPainter.Sampling, paint);
        canvas.RestoreToCount(at);
    }

    static bool Same(in Key key, SKPoint fraction, in Key other, SKPoint otherFraction) =>
        key == other && MathF.Abs(fraction.X - otherFraction.X) <= DriftPixels && MathF.Abs(fraction.Y - otherFraction.Y) <= DriftPixels;

    /// <summary>Scale and move only, with the axes the right way round: the laid-out pixels then stand on the screen's own.</summary>
    static bool Exact(in SKMatrix m) => m.SkewX == 0 && m.SkewY == 0 && m.ScaleX > 0 && m.ScaleY > 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1;

    static bool TakeBudget(long frame)
    {
        if (budgetFrame != frame) { budgetFrame = frame; budgetUsed = 0; }
        if (budgetUsed >= LayoutsPerFrame) return false;
        budgetUsed++;
        return true;
    }

    void Layout(ArtPiece piece, SKRect destination, float deviceScale, float sliceScale, SKMatrix matrix, float left, float top, int width, int height)
    {
        Drop();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix));
        ArtPainter.DrawSliced(canvas, piece, destination, deviceScale, sliceScale, plain ??= new SKPaint { IsAntialias = false });
        image = surface.Snapshot();
        atlas = piece.Owner?.Atlas;
        LayoutCount++;
    }

    void IAtlasUser.MoveOnto(ImageAtlas onto, SKImage laidOut)
    {
        if (!ReferenceEquals(image, laidOut)) return;
        offered = false;
        if (!onto.IsRecent(drawn) || onto.Add(laidOut) is not { } placed) return;
        spot = placed;
        image = null;
        laidOut.Dispose();
    }

    void Drop()
    {
        image?.Dispose();
        image = null;
        offered = false;
        atlas?.Release(spot);
        spot = null;
    }

    public void Dispose() => Drop();
}
