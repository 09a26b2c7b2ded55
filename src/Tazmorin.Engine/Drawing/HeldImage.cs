using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// Something drawn the same way frame after frame (a laid-out nine-patch, a label), drawn once into an image that stands on the
/// screen's pixel grid and then drawn from that image, or from its spot on the pages of an <see cref="ImageAtlas"/>, for as long as
/// it holds still. Only where that gives the same pixels: a matrix without rotation, skew or mirroring, so that the image is copied
/// one to one onto the screen's pixels, at the same fraction of a pixel it was made at (give or take <see cref="DriftPixels"/>).
/// </summary>
/// <remarks>
/// The key holds whatever else changes what is drawn. A thing whose key or place keeps changing is drawn by its owner as usual
/// (<see cref="Way.Own"/>), and is made into an image once it has held still for <see cref="SteadyFrames"/> frames, at most a given
/// number of them in one frame on each drawing thread, so that a screen full of new ones does not stall the frame that opens it.
/// </remarks>
internal sealed class HeldImage<TKey>(int makesPerFrame) : IDisposable, IAtlasUser, IAtlasHolder where TKey : IEquatable<TKey>
{
    /// <summary>Frames a thing must hold still before it is made into an image.</summary>
    public const int SteadyFrames = 2;

    /// <summary>
    /// How far, in device pixels, a thing may drift within its pixel and still count as holding still. Rounding in the transforms
    /// above it (a marker that follows a place in the world, say) moves it by far less than this from frame to frame, and a shift
    /// this small changes no pixel by more than a level of colour.
    /// </summary>
    public const float DriftPixels = 1f / 256;

    /// <summary>How a thing is to be drawn this frame.</summary>
    public enum Way
    {
        /// <summary>From the held image (<see cref="DrawHeld"/>).</summary>
        Held,
        /// <summary>Into a new image first (<see cref="BeginMake"/>, <see cref="EndMake"/>), then from it.</summary>
        Make,
        /// <summary>By its owner, as if nothing were held.</summary>
        Own,
    }

    // Within a generic class these are kept for each kind of key, so each kind of thing has a budget of its own.
    [ThreadStatic] static long budgetFrame;
    [ThreadStatic] static int budgetUsed;

    readonly record struct Place(TKey Key, float ScaleX, float ScaleY, int Left, int Top);

    // The image: one of its own, or a spot on a page of the atlas it was offered to.
    SKImage? image;
    AtlasSpot? spot;
    ImageAtlas? atlas;
    // The atlas frame the image was last drawn in, and whether it waits to move onto the atlas's pages.
    long drawn;
    bool offered;
    Place madeFor;
    SKPoint madeFraction;
    Place last;
    SKPoint lastFraction;
    int steady;
    // What a Make step plans.
    SKSurface? making;
    Place planned;
    SKPoint plannedFraction;
    SKMatrix plannedMatrix;
    int plannedWidth, plannedHeight;
    // The pixels of the made image within the room it was planned in.
    SKRectI offset;

    /// <summary>How many times the thing was made into an image (for tests).</summary>
    public int MakeCount { get; private set; }

    /// <summary>
    /// How the thing drawn on <paramref name="canvas"/> in <paramref name="local"/> (in the space of its matrix, widened by
    /// <paramref name="marginPixels"/> device pixels for its soft edges) is to be drawn this frame. A thing wholly outside the
    /// canvas's clip (a row of a list scrolled away) is left to its owner, whose drawing the canvas skips, and gets no image.
    /// </summary>
    public Way Plan(in TKey key, SKCanvas canvas, SKRect local, float marginPixels, int maxPixels, long frame)
    {
        var matrix = canvas.TotalMatrix;
        if (!Exact(matrix) || local.IsEmpty) return Way.Own;
        var device = matrix.MapRect(local);
        device.Inflate(marginPixels, marginPixels);
        if (!device.IntersectsWith(canvas.DeviceClipBounds)) return Way.Own;
        var left = MathF.Floor(device.Left);
        var top = MathF.Floor(device.Top);
        if (!float.IsFinite(left) || !float.IsFinite(top) || !float.IsFinite(device.Right) || !float.IsFinite(device.Bottom)) return Way.Own;
        var place = new Place(key, matrix.ScaleX, matrix.ScaleY, (int)left, (int)top);
        var fraction = new SKPoint(device.Left - left, device.Top - top);
        if ((image != null || spot != null) && Same(place, fraction, madeFor, madeFraction)) return Way.Held;
        steady = Same(place, fraction, last, lastFraction) ? steady + 1 : 0;
        last = place;
        lastFraction = fraction;
        var width = (int)MathF.Ceiling(device.Right) - place.Left;
        var height = (int)MathF.Ceiling(device.Bottom) - place.Top;
        if (steady < SteadyFrames || width <= 0 || height <= 0 || (long)width * height > maxPixels || !TakeBudget(frame)) return Way.Own;
        planned = place;
        plannedFraction = fraction;
        plannedMatrix = matrix;
        plannedWidth = width;
        plannedHeight = height;
        return Way.Make;
    }

    /// <summary>After <see cref="Way.Make"/>: a clear canvas to draw the thing into at its matrix; none when no image can be had, and the owner then draws it.</summary>
    public SKCanvas? BeginMake()
    {
        Drop();
        making = SKSurface.Create(new SKImageInfo(plannedWidth, plannedHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (making == null) return null;
        var canvas = making.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-planned.Left, -planned.Top).PreConcat(plannedMatrix));
        return canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="BeginMake"/>, to be offered for the pages of <paramref name="onto"/> when there is one.</summary>
    public void EndMake(ImageAtlas? onto)
    {
        if (making == null) return;
        var made = making.Snapshot();
        making.Dispose();
        making = null;
        // Only the pixels drawn are kept: the room given was a safe guess.
        var painted = Painted(made);
        var trimmed = painted.Width == made.Width && painted.Height == made.Height ? null : made.Subset(painted);
        offset = trimmed == null ? new SKRectI(0, 0, made.Width, made.Height) : painted;
        if (trimmed != null) made.Dispose();
        image = trimmed ?? made;
        atlas = onto;
        drawn = onto?.Frame ?? 0;
        onto?.Hold(this);
        madeFor = planned;
        madeFraction = plannedFraction;
        MakeCount++;
    }

    /// <summary>Draws the held image where it was made, with the paint given (none draws it as it is).</summary>
    public void DrawHeld(SKCanvas canvas, SKPaint? paint)
    {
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
            canvas.DrawImage(spot.Image, SKRect.Create(area.Left, area.Top, area.Width, area.Height), SKRect.Create(madeFor.Left + offset.Left, madeFor.Top + offset.Top, area.Width, area.Height), ArtPainter.Sampling, paint);
        }
        else if (image != null) canvas.DrawImage(image, madeFor.Left + offset.Left, madeFor.Top + offset.Top, ArtPainter.Sampling, paint);
        canvas.RestoreToCount(at);
    }

    /// <summary>The smallest rectangle holding every pixel of the image that is not wholly clear; the whole image when its pixels cannot be read.</summary>
    internal static SKRectI Painted(SKImage image)
    {
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.ColorType != SKColorType.Rgba8888) return whole;
        var span = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        int left = image.Width, top = image.Height, right = 0, bottom = 0;
        for (var y = 0; y < image.Height; y++)
        {
            var row = span.Slice(y * stride, image.Width);
            // Premultiplied pixels: clear ones are all zero.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var end = row.LastIndexOfAnyExcept(0u) + 1;
            if (top > y) top = y;
            bottom = y + 1;
            if (left > first) left = first;
            if (right < end) right = end;
        }
        // Nothing painted keeps a single pixel, so that the held image stays an image.
        return bottom == 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(left, top, right, bottom);
    }

    static bool Same(in Place place, SKPoint fraction, in Place other, SKPoint otherFraction) =>
        place.Left == other.Left && place.Top == other.Top && place.ScaleX == other.ScaleX && place.ScaleY == other.ScaleY
        && place.Key.Equals(other.Key)
        && MathF.Abs(fraction.X - otherFraction.X) <= DriftPixels && MathF.Abs(fraction.Y - otherFraction.Y) <= DriftPixels;

    /// <summary>Scale and move only, with the axes the right way round: the image's pixels then stand on the screen's own.</summary>
    static bool Exact(in SKMatrix m) => m.SkewX == 0 && m.SkewY == 0 && m.ScaleX > 0 && m.ScaleY > 0 && m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1;

    bool TakeBudget(long frame)
    {
        if (budgetFrame != frame) { budgetFrame = frame; budgetUsed = 0; }
        if (budgetUsed >= makesPerFrame) return false;
        budgetUsed++;
        return true;
    }

    void IAtlasUser.MoveOnto(ImageAtlas onto, SKImage made)
    {
        if (!ReferenceEquals(image, made)) return;
        offered = false;
        if (!onto.IsRecent(drawn) || onto.Add(made) is not { } placed) return;
        spot = placed;
        image = null;
        made.Dispose();
    }

    long IAtlasHolder.LastDrawn => drawn;

    void IAtlasHolder.LetGo() => Drop();

    void Drop()
    {
        image?.Dispose();
        image = null;
        offered = false;
        atlas?.Release(spot);
        spot = null;
    }

    public void Dispose()
    {
        making?.Dispose();
        making = null;
        atlas?.Unhold(this);
        Drop();
    }
}
