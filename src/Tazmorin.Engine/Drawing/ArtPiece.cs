using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>One loaded SVG piece: its vector picture in SVG units, its view box, its nine-patch borders and its rasters at the scales it was drawn at.</summary>
/// <remarks>
/// The pivot is SVG coordinate (0, 0); <see cref="Bounds"/> is the view box, so its origin may be negative.
/// Rasters are made on first use at a bucketed scale (a quarter octave apart, rounded up) so that small
/// scale jitter reuses one raster while a resized window gets a sharp new one. A raster of a piece without
/// nine-patch borders keeps only its visible pixels, so that the transparent rest of its view box (the sky
/// around a building's moving sails, say) costs neither memory nor drawing.
/// </remarks>
public sealed class ArtPiece : IDisposable, IAtlasUser
{
    /// <summary>How many rasters of different scales one piece keeps; the least recently used goes first.</summary>
    public const int RasterSlots = 4;
    /// <summary>Buckets per doubling of the scale.</summary>
    public const float BucketsPerOctave = 4;
    public const float MinRasterScale = 1f / 16;
    public const float MaxRasterScale = 8;
    /// <summary>The largest side of a raster in device pixels; a piece asked for bigger is rasterised smaller.</summary>
    public const int MaxRasterSide = 4096;
    /// <summary>Transparent pixels kept around a trimmed raster, so that smooth sampling at its edge reads what the whole raster would.</summary>
    public const int TrimMargin = 2;
    /// <summary>A raster is trimmed only when that drops at least this share of its pixels.</summary>
    const float TrimWorthShare = 0.1f;
    // Premultiplied RGBA pixels read as little-endian words: a pixel is visible exactly when its alpha byte is not zero.
    const uint AlphaMask = 0xff000000;

    SKPicture? picture;
    // The picture in stored form until it is first needed, as a piece read ahead may wait long to be shown, if it ever is.
    SKData? stored;
    readonly Lock storedLock = new();
    readonly float[] slotScales = new float[RasterSlots];
    // A raster is an image of its own, or a spot on a page of the library's atlas.
    readonly SKImage?[] slotImages = new SKImage?[RasterSlots];
    readonly AtlasSpot?[] slotSpots = new AtlasSpot?[RasterSlots];
    readonly SKPointI[] slotOffsets = new SKPointI[RasterSlots];
    SliceInsets slices;
    readonly long[] slotUsed = new long[RasterSlots];
    // The atlas frame each raster was last drawn in, and whether a raster drawn alone waits to move onto the atlas's pages.
    readonly long[] slotDrawn = new long[RasterSlots];
    readonly bool[] slotOffered = new bool[RasterSlots];
    long useCounter;
    SKRect? visibleBounds;

    /// <summary>The longest side, in pixels, of the small raster that finds where a piece has visible pixels.</summary>
    const float VisibleProbeSide = 128;

    internal ArtPiece(string key, SKPicture pictureInSvgUnits, SKRect bounds, SliceInsets slices, SKRect? visible = null)
        : this(key, bounds, slices, visible) => picture = pictureInSvgUnits;

    /// <summary>A piece whose picture is kept in stored form (<see cref="SKPicture.Serialize()"/>) and read back on the thread that first needs it.</summary>
    internal ArtPiece(string key, SKData storedPicture, SKRect bounds, SliceInsets slices, SKRect? visible = null)
        : this(key, bounds, slices, visible) => stored = storedPicture;

    ArtPiece(string key, SKRect bounds, SliceInsets slices, SKRect? visible)
    {
        Key = key;
        Bounds = bounds;
        this.slices = slices;
        visibleBounds = visible;
    }

    public string Key { get; }
    /// <summary>The library the piece was loaded by, which may let it draw a near raster for a frame.</summary>
    internal ArtLibrary? Owner { get; init; }
    /// <summary>The view box in SVG units; (0, 0) is the pivot.</summary>
    public SKRect Bounds { get; }
    public SliceInsets Slices
    {
        get => slices;
        internal set
        {
            if (value == slices) return;
            slices = value;
            DropRasters(); // a nine-patch needs its whole raster
        }
    }
    /// <summary>The vector picture, drawn in SVG units; any thread may ask.</summary>
    public SKPicture Picture
    {
        get
        {
            if (Volatile.Read(ref picture) is { } ready) return ready;
            lock (storedLock)
            {
                if (picture != null) return picture;
                // Data this program stored itself; should it not read back, the piece shows nothing rather than failing a raster.
                var read = stored == null ? null : SKPicture.Deserialize(stored);
                stored?.Dispose();
                stored = null;
                Volatile.Write(ref picture, read ?? Blank(Bounds));
                return picture!;
            }
        }
    }

    /// <summary>Whether the picture still waits in stored form, not yet needed (for tests).</summary>
    internal bool WaitsStored => Volatile.Read(ref picture) == null;

    static SKPicture Blank(SKRect bounds)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds);
        return recorder.EndRecording();
    }

    /// <summary>The part of the view box that holds visible pixels, a little widened, in SVG units; found once on a small raster.</summary>
    public SKRect VisibleBounds => visibleBounds ??= FindVisible(Picture, Bounds);

    /// <summary>Where a picture with that view box has visible pixels, found on a small raster; any thread may ask.</summary>
    internal static SKRect FindVisible(SKPicture picture, SKRect bounds)
    {
        var longest = Math.Max(bounds.Width, bounds.Height);
        if (longest <= 0) return bounds;
        var scale = Math.Min(1, VisibleProbeSide / longest);
        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        var visible = VisiblePixels(surface.PeekPixels());
        return new SKRect(bounds.Left + visible.Left / scale, bounds.Top + visible.Top / scale, bounds.Left + visible.Right / scale, bounds.Top + visible.Bottom / scale);
    }

    /// <summary>How many rasters were made so far (for tests and the bench).</summary>
    public int RasterCount { get; private set; }

    /// <summary>The bucket that a wanted scale (device pixels per SVG unit) falls in: the next quarter octave at or above it.</summary>
    public static float Bucket(float scale)
    {
        if (!float.IsFinite(scale) || scale <= 0) return 1;
        var steps = MathF.Ceiling(MathF.Log2(scale) * BucketsPerOctave - 0.001f);
        return Math.Clamp(MathF.Pow(2, steps / BucketsPerOctave), MinRasterScale, MaxRasterScale);
    }

    /// <summary>The scale a raster for the wanted scale is made at: its bucket, or smaller where that would pass the largest side.</summary>
    float RasterScale(float wantedScale)
    {
        var scale = Bucket(wantedScale);
        var longest = Math.Max(Bounds.Width, Bounds.Height) * scale;
        return longest > MaxRasterSide ? MaxRasterSide / Math.Max(Bounds.Width, Bounds.Height) : scale;
    }

    int SlotOf(float scale)
    {
        for (var i = 0; i < RasterSlots; i++)
            if (Filled(i) && slotScales[i] == scale) return i;
        return -1;
    }

    /// <summary>
    /// A raster of the view box at the bucket of the given scale, with the scale it was made at. With <paramref name="standIn"/>,
    /// a raster within an octave of it may be answered for this frame while the library allows it, and the right one is made before the next.
    /// </summary>
    public ArtRaster Raster(float wantedScale, bool standIn = false)
    {
        var scale = RasterScale(wantedScale);
        useCounter++;
        var slot = SlotOf(scale);
        if (slot < 0 && standIn && NearSlot(scale) is var near && near >= 0 && Owner?.TakeStandIn(this, wantedScale) == true) slot = near;
        if (slot < 0) slot = Keep(scale, Rasterise(scale));
        slotUsed[slot] = useCounter;
        if (Owner is { } owner)
        {
            slotDrawn[slot] = owner.Atlas.Frame;
            // A small raster that lasts joins the library's pages, so that it is drawn with the others from one image.
            if (slotImages[slot] is { } alone && !slotOffered[slot]) slotOffered[slot] = owner.Atlas.Offer(this, alone);
        }
        return RasterIn(slot);
    }

    bool Filled(int slot) => slotImages[slot] != null || slotSpots[slot] != null;

    ArtRaster RasterIn(int slot) => slotSpots[slot] is { } spot
        ? new ArtRaster(spot.Image, slotScales[slot], slotOffsets[slot], spot.Area, spot)
        : new ArtRaster(slotImages[slot]!, slotScales[slot], slotOffsets[slot]);

    // The slot whose raster is nearest the scale, within an octave either way; a larger one first, as it only loses a little sharpness.
    int NearSlot(float scale)
    {
        var best = -1;
        var bestRank = float.MaxValue;
        for (var i = 0; i < RasterSlots; i++)
        {
            if (!Filled(i)) continue;
            var larger = slotScales[i] >= scale;
            var ratio = larger ? slotScales[i] / scale : scale / slotScales[i];
            var rank = larger ? ratio : ratio * 1.5f;
            if (ratio <= 2 && rank < bestRank) (best, bestRank) = (i, rank);
        }
        return best;
    }

    /// <summary>Whether a raster for the wanted scale is ready.</summary>
    public bool HasRaster(float wantedScale) => SlotOf(RasterScale(wantedScale)) >= 0;

    // Puts a new raster in the least recently used slot.
    int Keep(float scale, (SKImage Image, SKPointI Offset) made)
    {
        var free = 0;
        for (var i = 1; i < RasterSlots; i++)
            if (slotUsed[i] < slotUsed[free]) free = i;
        Empty(free);
        slotOffsets[free] = made.Offset;
        slotImages[free] = made.Image;
        slotScales[free] = scale;
        slotUsed[free] = ++useCounter;
        RasterCount++;
        return free;
    }

    /// <summary>
    /// Makes the rasters for these pieces at these wanted scales that are not ready yet, each on a thread of its own, so that a screen
    /// showing many new pieces at once waits for the slowest of them rather than for all in turn. Only the drawing runs on other threads.
    /// </summary>
    public static void RasteriseAll(List<(ArtPiece Piece, float WantedScale)> wanted)
    {
        List<(ArtPiece Piece, float Scale)>? jobs = null;
        for (var i = 0; i < wanted.Count; i++)
        {
            var (piece, wantedScale) = wanted[i];
            if (!float.IsFinite(wantedScale) || wantedScale <= 0 || piece.Bounds.Width <= 0 || piece.Bounds.Height <= 0) continue;
            var scale = piece.RasterScale(wantedScale);
            if (piece.SlotOf(scale) >= 0) continue;
            jobs ??= [];
            if (!jobs.Contains((piece, scale))) jobs.Add((piece, scale));
        }
        if (jobs == null) return;
        var made = new (SKImage Image, SKPointI Offset)[jobs.Count];
        if (jobs.Count == 1) made[0] = jobs[0].Piece.Rasterise(jobs[0].Scale);
        else Parallel.For(0, jobs.Count, i => made[i] = jobs[i].Piece.Rasterise(jobs[i].Scale));
        for (var i = 0; i < jobs.Count; i++) jobs[i].Piece.Keep(jobs[i].Scale, made[i]);
    }

    (SKImage Image, SKPointI Offset) Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(Bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        canvas.DrawPicture(Picture);
        if (!slices.IsEmpty) return (surface.Snapshot(), default);
        var visible = VisiblePixels(surface.PeekPixels());
        if (visible.Width * (long)visible.Height > (1 - TrimWorthShare) * width * height) return (surface.Snapshot(), default);
        return (surface.Snapshot(visible), new SKPointI(visible.Left, visible.Top));
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent, widened by the margin; a single pixel when there is none.</summary>
    static SKRectI VisiblePixels(SKPixmap pixels)
    {
        var width = pixels.Width;
        var height = pixels.Height;
        var span = pixels.GetPixelSpan<uint>();
        int left = width, right = -1, top = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = span.Slice(y * pixels.RowBytes / sizeof(uint), width);
            var first = FirstVisible(row);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, LastVisible(row));
        }
        if (top < 0) return new SKRectI(0, 0, 1, 1);
        return new SKRectI(Math.Max(0, left - TrimMargin), Math.Max(0, top - TrimMargin), Math.Min(width, right + 1 + TrimMargin), Math.Min(height, bottom + 1 + TrimMargin));
    }

    static int FirstVisible(ReadOnlySpan<uint> row)
    {
        for (var x = 0; x < row.Length; x++) if ((row[x] & AlphaMask) != 0) return x;
        return -1;
    }

    static int LastVisible(ReadOnlySpan<uint> row)
    {
        for (var x = row.Length - 1; x >= 0; x--) if ((row[x] & AlphaMask) != 0) return x;
        return -1;
    }

    void IAtlasUser.MoveOnto(ImageAtlas atlas, SKImage image)
    {
        for (var i = 0; i < RasterSlots; i++)
        {
            if (!ReferenceEquals(slotImages[i], image)) continue;
            slotOffered[i] = false;
            if (!atlas.IsRecent(slotDrawn[i]) || atlas.Add(image) is not { } spot) return;
            slotSpots[i] = spot;
            slotImages[i] = null;
            image.Dispose();
            return;
        }
    }

    void Empty(int slot)
    {
        slotImages[slot]?.Dispose();
        slotImages[slot] = null;
        slotOffered[slot] = false;
        Owner?.Atlas.Release(slotSpots[slot]);
        slotSpots[slot] = null;
    }

    void DropRasters()
    {
        for (var i = 0; i < RasterSlots; i++)
        {
            Empty(i);
            slotUsed[i] = 0;
        }
    }

    public void Dispose()
    {
        DropRasters();
        lock (storedLock)
        {
            picture?.Dispose();
            stored?.Dispose();
            stored = null;
        }
    }
}
