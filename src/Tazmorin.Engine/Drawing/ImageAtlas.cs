using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// Small images (the rasters of pieces, laid-out nine-patches) copied side by side onto a few shared pages, so that a screen of
/// many small pieces draws from a few images: draws from one image are sent to the GPU together, where each image of its own
/// costs a draw call. Each image keeps a border of its own edge pixels, so that smooth sampling at its edge reads what it would
/// read of the image alone.
/// </summary>
/// <remarks>
/// <para>
/// An image is first drawn alone; its owner offers it (<see cref="Offer"/>), and once it has lasted <see cref="SettleFrames"/>
/// frames it is moved onto a page with the others that lasted, at most once every <see cref="MoveEveryFrames"/> frames: a page
/// that changes is sent to the GPU whole again, so the passing rasters of a piece growing or shrinking never go onto one.
/// </para>
/// <para>
/// Pages are filled in shelves (rows of images of about the same height). The room of an image let go is taken again only
/// after the next call to <see cref="NextFrame"/>, once the frame that may still draw it has been sent; a page left empty is
/// then dropped. A page has only the rows its shelves reach, and pages left with many holes are packed again onto fewer rows
/// (<see cref="Pack"/>). Held images (<see cref="IAtlasHolder"/>) that go undrawn for <see cref="IdleFrames"/> frames are let go.
/// Used from the drawing thread only.
/// </para>
/// </remarks>
public sealed class ImageAtlas : IDisposable
{
    public const int PageSize = 1024;
    /// <summary>The longest side of an image that goes onto a page; a longer one is drawn alone.</summary>
    public const int MaxSide = 512;
    /// <summary>The most pixels an image on a page may have, so that a page holds a good number of them.</summary>
    public const int MaxPixels = 512 * 256;
    /// <summary>Pixels of copied edge around each image.</summary>
    public const int Border = 1;
    /// <summary>Frames an image is drawn alone before it may move onto a page.</summary>
    public const int SettleFrames = 30;
    /// <summary>Frames between two moves of images onto the pages.</summary>
    public const int MoveEveryFrames = 30;
    /// <summary>
    /// Frames a held image (<see cref="IAtlasHolder"/>) may go undrawn before it is let go: the rows of a list scrolled away or a
    /// page of a shop left for another keep no images, and are made again a few frames after they are shown.
    /// </summary>
    public const int IdleFrames = 120;
    /// <summary>Frames between two looks for held images that went undrawn.</summary>
    public const int SweepEveryFrames = 60;
    /// <summary>Rows a new page starts with; it grows by as many as its shelves fill, up to <see cref="PageSize"/>.</summary>
    public const int FirstPageHeight = 128;
    /// <summary>
    /// The share of a page's pixels its images take once packed again, tallest first, onto new pages: images let go leave holes that
    /// the shelves of other heights cannot use, and packing is worth it when it would spare <see cref="PackSpareRows"/> rows or more.
    /// </summary>
    public const double PackedShare = 0.8;
    /// <summary>The rows of pages a packing must spare to be worth sending every page to the GPU again.</summary>
    public const int PackSpareRows = 256;
    /// <summary>Frames between two packings at most, as a packing sends every page to the GPU again.</summary>
    public const int PackEveryFrames = 300;
    const int OfferRoom = 512;
    // Shelf heights are rounded up to this, so that images of nearly the same height share one.
    const int ShelfStep = 8;

    readonly List<Page> pages = [];
    readonly List<AtlasSpot> letGo = [];
    // Room for a screen's worth of offers, so that offering allocates nothing in a frame.
    readonly List<(IAtlasUser User, SKImage Image, long Frame, int Height)> offered = new(OfferRoom);
    readonly List<(IAtlasUser User, SKImage Image, long Frame, int Height)> moving = new(OfferRoom);
    long lastMove = long.MinValue / 2;
    long lastPack = long.MinValue / 2;
    int packedRows;
    long packedUsed;
    readonly HashSet<IAtlasHolder> holders = [];
    readonly List<IAtlasHolder> idle = [];

    /// <summary>Counts the frames begun (<see cref="NextFrame"/>).</summary>
    public long Frame { get; private set; }

    /// <summary>Whether an image last drawn in that frame counts as still drawn: in this frame or the one before.</summary>
    public bool IsRecent(long drawnInFrame) => drawnInFrame >= Frame - 1;

    /// <summary>How many pages are kept now.</summary>
    public int PageCount => pages.Count;

    /// <summary>The rows of all the pages kept now.</summary>
    public int PageRows
    {
        get
        {
            var rows = 0;
            foreach (var page in pages) rows += page.Height;
            return rows;
        }
    }

    /// <summary>How many images stand on the pages now.</summary>
    public int SpotCount
    {
        get
        {
            var count = 0;
            foreach (var page in pages) count += page.Spots;
            return count;
        }
    }

    /// <summary>Whether an image of this size goes onto a page.</summary>
    public static bool Takes(int width, int height) =>
        width > 0 && height > 0 && width <= MaxSide && height <= MaxSide && (long)width * height <= MaxPixels;

    /// <summary>Copies an image in memory onto a page; none when it is too big or its pixels cannot be read, and it is then drawn alone.</summary>
    public AtlasSpot? Add(SKImage image)
    {
        if (!Takes(image.Width, image.Height)) return null;
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.ColorType != SKColorType.Rgba8888 || pixels.AlphaType != SKAlphaType.Premul) return null;
        var width = image.Width + 2 * Border;
        var height = image.Height + 2 * Border;
        foreach (var page in pages)
            if (page.Place(width, height) is { } at) return page.Write(at, pixels);
        var fresh = new Page();
        pages.Add(fresh);
        return fresh.Place(width, height) is { } first ? fresh.Write(first, pixels) : null;
    }

    /// <summary>
    /// Offers an image its owner draws alone for the pages: once it has lasted, the owner is asked to move it (<see cref="IAtlasUser.MoveOnto"/>),
    /// when it may still hold it or have let it go, and moves it if it is still drawn (or offers it again when it is drawn next).
    /// Answers whether it was offered: an image too big for a page is not.
    /// </summary>
    internal bool Offer(IAtlasUser user, SKImage image)
    {
        if (!Takes(image.Width, image.Height)) return false;
        offered.Add((user, image, Frame, image.Height));
        return true;
    }

    /// <summary>Lets go of an image on a page; its room is taken again after the next frame begins.</summary>
    public void Release(AtlasSpot? spot)
    {
        if (spot == null || spot.Released) return;
        spot.Released = true;
        spot.DropAlone();
        letGo.Add(spot);
    }

    /// <summary>Watches a held image, which is let go once it goes <see cref="IdleFrames"/> frames undrawn.</summary>
    internal void Hold(IAtlasHolder holder) => holders.Add(holder);

    /// <summary>Stops watching a held image, as when it is let go by its owner.</summary>
    internal void Unhold(IAtlasHolder holder) => holders.Remove(holder);

    /// <summary>How many held images are watched now.</summary>
    public int HolderCount => holders.Count;

    /// <summary>
    /// Called as a frame begins, once the last one has been sent: held images that went undrawn are let go, the room of what was
    /// let go is taken again, empty pages are dropped, and pages left with many holes are packed again.
    /// </summary>
    public void NextFrame()
    {
        Frame++;
        if (Frame % SweepEveryFrames == 0 && holders.Count > 0) LetGoIdle();
        if (offered.Count > 0 && Frame - lastMove >= MoveEveryFrames && offered[0].Frame <= Frame - SettleFrames) MoveLasting();
        if (letGo.Count > 0)
        {
            foreach (var spot in letGo) spot.Page.Free(spot);
            letGo.Clear();
            for (var i = pages.Count - 1; i >= 0; i--)
            {
                if (pages[i].Spots > 0) continue;
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
        if (Frame - lastPack >= PackEveryFrames && WorthPacking()) Pack();
    }

    // Packing is worth it when the pages have a good many rows more than their images need, and something changed since the last packing.
    bool WorthPacking()
    {
        if (pages.Count == 0) return false;
        var rows = PageRows;
        var used = UsedPixels;
        var needed = (int)(used / (PackedShare * PageSize));
        if (rows - needed < PackSpareRows) return false;
        return rows > packedRows || Math.Abs(used - packedUsed) >= PackSpareRows * (long)PageSize / 2;
    }

    /// <summary>The pixels the images on the pages take, their edges included.</summary>
    public long UsedPixels
    {
        get
        {
            long used = 0;
            foreach (var page in pages) used += page.UsedPixels;
            return used;
        }
    }

    /// <summary>
    /// Copies the images on the pages, tallest first, onto new pages, which then hold them with fewer holes, and lets the old pages go.
    /// Their owners keep their spots, which now stand on the new pages. Only between frames, once the last one has been sent.
    /// </summary>
    internal void Pack()
    {
        lastPack = Frame;
        var old = pages.ToArray();
        var spots = new List<AtlasSpot>();
        foreach (var page in old) spots.AddRange(page.Held);
        spots.Sort(static (a, b) => b.Area.Height.CompareTo(a.Area.Height));
        pages.Clear();
        foreach (var spot in spots)
        {
            var placed = false;
            foreach (var page in pages)
                if (page.TakeOver(spot)) { placed = true; break; }
            if (placed) continue;
            var fresh = new Page();
            pages.Add(fresh);
            fresh.TakeOver(spot);
        }
        foreach (var page in old) page.Dispose();
        packedRows = PageRows;
        packedUsed = UsedPixels;
    }

    void LetGoIdle()
    {
        foreach (var holder in holders)
            if (holder.LastDrawn < Frame - IdleFrames) idle.Add(holder);
        foreach (var holder in idle)
        {
            holders.Remove(holder);
            holder.LetGo();
        }
        idle.Clear();
    }

    // The images offered longest ago are first in the list.
    void MoveLasting()
    {
        lastMove = Frame;
        var moved = 0;
        for (; moved < offered.Count && offered[moved].Frame <= Frame - SettleFrames; moved++) moving.Add(offered[moved]);
        offered.RemoveRange(0, moved);
        // Tallest first, so that the shelves fill with images of about their own height.
        moving.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        foreach (var (user, image, _, _) in moving) user.MoveOnto(this, image);
        moving.Clear();
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        letGo.Clear();
        offered.Clear();
        holders.Clear();
    }

    internal sealed class Page : IDisposable
    {
        readonly List<Shelf> shelves = [];
        readonly List<AtlasSpot> held = [];
        SKBitmap bitmap;
        SKImage? image;
        bool changed = true;
        int bottom;

        public Page()
        {
            bitmap = NewBitmap(FirstPageHeight);
        }

        static SKBitmap NewBitmap(int height)
        {
            var made = new SKBitmap(new SKImageInfo(PageSize, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            made.Erase(SKColors.Transparent);
            return made;
        }

        public int Spots => held.Count;
        /// <summary>The pixels the images on the page take, their edges included.</summary>
        public long UsedPixels { get; private set; }
        /// <summary>The rows the page has now: it grows as its shelves fill, up to a whole page.</summary>
        public int Height => bitmap.Height;
        /// <summary>The images standing on the page now.</summary>
        public IReadOnlyList<AtlasSpot> Held => held;

        /// <summary>The page as an image, made again (sharing the pixels) after new images were copied onto it.</summary>
        public SKImage Image
        {
            get
            {
                if (changed || image == null)
                {
                    // Frames already drawn from the old image hold it until they are sent; its pixels stay with the page.
                    image?.Dispose();
                    using var pixels = bitmap.PeekPixels();
                    image = SKImage.FromPixels(pixels);
                    changed = false;
                }
                return image;
            }
        }

        // Makes room down to that row, in steps of the first page's rows, with what is on it copied over.
        bool Grow(int rows)
        {
            if (rows > PageSize) return false;
            if (rows <= bitmap.Height) return true;
            var grown = NewBitmap(Math.Min(PageSize, (rows + FirstPageHeight - 1) / FirstPageHeight * FirstPageHeight));
            bitmap.GetPixelSpan().CopyTo(grown.GetPixelSpan());
            grown.NotifyPixelsChanged();
            // Pages grow only between frames, once the last one has been sent: nothing draws the old image any more.
            image?.Dispose();
            image = null;
            bitmap.Dispose();
            bitmap = grown;
            changed = true;
            return true;
        }

        public SKPointI? Place(int width, int height)
        {
            foreach (var shelf in shelves)
                if (shelf.Height >= height && shelf.Height - height <= Math.Max(ShelfStep, shelf.Height / 4) && shelf.Gap(width) is { } x)
                    return shelf.Take(x, width);
            var shelfHeight = Math.Min(PageSize, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
            if (width > PageSize || !Grow(bottom + shelfHeight)) return null;
            var added = new Shelf(bottom, shelfHeight);
            shelves.Add(added);
            bottom += shelfHeight;
            return added.Take(0, width);
        }

        public AtlasSpot Write(SKPointI at, SKPixmap source)
        {
            int w = source.Width, h = source.Height;
            var rowBytes = bitmap.RowBytes;
            var to = bitmap.GetPixelSpan();
            var from = source.GetPixelSpan();
            var x0 = at.X + Border;
            var y0 = at.Y + Border;
            for (var row = -Border; row < h + Border; row++)
            {
                var sourceRow = from.Slice(Math.Clamp(row, 0, h - 1) * source.RowBytes, w * 4);
                var target = to.Slice((y0 + row) * rowBytes + x0 * 4, w * 4);
                sourceRow.CopyTo(target);
                for (var b = 1; b <= Border; b++)
                {
                    sourceRow[..4].CopyTo(to.Slice((y0 + row) * rowBytes + (x0 - b) * 4, 4));
                    sourceRow.Slice((w - 1) * 4, 4).CopyTo(to.Slice((y0 + row) * rowBytes + (x0 + w - 1 + b) * 4, 4));
                }
            }
            bitmap.NotifyPixelsChanged();
            changed = true;
            var spot = new AtlasSpot(this, new SKRectI(x0, y0, x0 + w, y0 + h), at);
            Taken(spot);
            return spot;
        }

        void Taken(AtlasSpot spot)
        {
            held.Add(spot);
            UsedPixels += (long)(spot.Area.Width + 2 * Border) * (spot.Area.Height + 2 * Border);
        }

        /// <summary>Copies a spot of another page, edges and all, onto this one where it fits, and moves the spot here; false when it does not fit.</summary>
        public bool TakeOver(AtlasSpot spot)
        {
            var from = spot.Page;
            int w = spot.Area.Width + 2 * Border, h = spot.Area.Height + 2 * Border;
            if (Place(w, h) is not { } at) return false;
            var fromPixels = from.bitmap.GetPixelSpan();
            var to = bitmap.GetPixelSpan();
            int fromStride = from.bitmap.RowBytes, toStride = bitmap.RowBytes;
            for (var row = 0; row < h; row++)
                fromPixels.Slice((spot.Corner.Y + row) * fromStride + spot.Corner.X * 4, w * 4).CopyTo(to.Slice((at.Y + row) * toStride + at.X * 4, w * 4));
            bitmap.NotifyPixelsChanged();
            changed = true;
            spot.MoveTo(this, new SKRectI(at.X + Border, at.Y + Border, at.X + Border + spot.Area.Width, at.Y + Border + spot.Area.Height), at);
            Taken(spot);
            return true;
        }

        public void Free(AtlasSpot spot)
        {
            foreach (var shelf in shelves)
                if (shelf.Y == spot.Corner.Y && shelf.Free(spot.Corner.X))
                {
                    held.Remove(spot);
                    UsedPixels -= (long)(spot.Area.Width + 2 * Border) * (spot.Area.Height + 2 * Border);
                    break;
                }
            // Empty shelves at the bottom give their room back to shelves of any height.
            while (shelves.Count > 0 && shelves[^1].IsEmpty)
            {
                bottom = shelves[^1].Y;
                shelves.RemoveAt(shelves.Count - 1);
            }
        }

        public void Dispose()
        {
            image?.Dispose();
            image = null;
            bitmap.Dispose();
        }
    }

    // A row of a page: the spans taken, left to right.
    sealed class Shelf(int y, int height)
    {
        readonly List<(int X, int Width)> taken = [];

        public int Y { get; } = y;
        public int Height { get; } = height;
        public bool IsEmpty => taken.Count == 0;

        public int? Gap(int width)
        {
            var x = 0;
            foreach (var (left, w) in taken)
            {
                if (left - x >= width) return x;
                x = left + w;
            }
            return PageSize - x >= width ? x : null;
        }

        public SKPointI Take(int x, int width)
        {
            var i = 0;
            while (i < taken.Count && taken[i].X < x) i++;
            taken.Insert(i, (x, width));
            return new SKPointI(x, Y);
        }

        public bool Free(int x)
        {
            for (var i = 0; i < taken.Count; i++)
                if (taken[i].X == x)
                {
                    taken.RemoveAt(i);
                    return true;
                }
            return false;
        }
    }
}

/// <summary>An owner of images drawn alone that may move onto the pages of an <see cref="ImageAtlas"/>.</summary>
internal interface IAtlasUser
{
    /// <summary>
    /// Moves the image onto the atlas's pages (<see cref="ImageAtlas.Add"/>) if it still holds it and still draws it (<see cref="ImageAtlas.IsRecent"/>),
    /// letting go of it alone; one it holds but no longer draws is offered again when it is drawn next.
    /// </summary>
    void MoveOnto(ImageAtlas atlas, SKImage image);
}

/// <summary>Something that holds an image made for it, alone or on the pages, and lets it go when told to.</summary>
internal interface IAtlasHolder
{
    /// <summary>The atlas frame its image was last drawn in.</summary>
    long LastDrawn { get; }

    /// <summary>Lets go of the image, to be made again when it is drawn next.</summary>
    void LetGo();
}

/// <summary>Where an image stands on a page of an <see cref="ImageAtlas"/>.</summary>
public sealed class AtlasSpot
{
    ImageAtlas.Page page;
    SKImage? alone;

    internal AtlasSpot(ImageAtlas.Page page, SKRectI area, SKPointI corner)
    {
        this.page = page;
        Area = area;
        Corner = corner;
    }

    internal ImageAtlas.Page Page => page;
    // The top-left of the room taken, border included.
    internal SKPointI Corner { get; private set; }
    /// <summary>The image's pixels on the page, without the border; it changes when the pages are packed again.</summary>
    public SKRectI Area { get; private set; }
    public bool Released { get; internal set; }
    /// <summary>The page's image as it stands now.</summary>
    public SKImage Image => page.Image;

    /// <summary>
    /// The image alone, copied off the page once and kept while the spot is: for drawing it shrunk through smaller copies of itself,
    /// which on a page would blend in its neighbours. None when it cannot be copied.
    /// </summary>
    public SKImage? Alone => alone ??= page.Image.Subset(Area);

    internal void MoveTo(ImageAtlas.Page onto, SKRectI area, SKPointI corner)
    {
        page = onto;
        Area = area;
        Corner = corner;
    }

    internal void DropAlone()
    {
        alone?.Dispose();
        alone = null;
    }
}
