/*
 * Checks how the atlas places small images on shared pages, and that drawing from a page matches
 * drawing from the image alone. Most tests add generated patterns to a bare atlas and read the
 * page's pixels back through the spot that Add returned. Release only marks room as let go:
 * NextFrame is what frees it, drops empty pages and packs sparse ones. A spot stays valid through
 * growth and packing, so the helpers read its Image and Area afresh each time. One test goes
 * through a whole stage instead and compares two renders.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>Small images share pages: each keeps its own pixels and an edge of its own, and the room of one let go is taken again only once its frame is over.</summary>
public class ImageAtlasTests
{
    // An image whose every pixel differs from its neighbours, so that a copy shifted by a pixel shows.
    static SKImage Pattern(int width, int height, int seed)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The casts to byte wrap, so x = 40 with seed 0 gives red 280 - 256 = 24. A step sideways
        // still changes red by 7 and a step down changes green by 11, modulo 256, so neighbours
        // cannot match.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 7 + seed), (byte)(y * 11 + seed * 3), (byte)(x * y + seed), 255));
        return SKImage.FromBitmap(bitmap);
    }

    static SKColor PageAt(AtlasSpot spot, int x, int y)
    {
        using var page = SKBitmap.FromImage(spot.Image);
        return page.GetPixel(x, y);
    }

    // The image's pixels and its copied edge, where its spot says they stand now.
    static void AssertOnPage(AtlasSpot spot, SKImage image)
    {
        // Area holds the image's own pixels only; the copied edge lies outside it.
        Assert.Equal(new SKSizeI(image.Width, image.Height), spot.Area.Size);
        using var own = SKBitmap.FromImage(image);
        using var onPage = SKBitmap.FromImage(spot.Image);
        // The loops run one pixel past each side, and the clamp names the pixel expected there:
        // for a width of 30, x = -1 reads column 0 and x = 30 reads column 29. Smoothed drawing at
        // the rim then blends with the image's own colour and not with a neighbour's.
        for (var y = -1; y <= image.Height; y++)
            for (var x = -1; x <= image.Width; x++)
                Assert.Equal(own.GetPixel(Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1)), onPage.GetPixel(spot.Area.Left + x, spot.Area.Top + y));
    }

    // No two images on one page overlap, their edges included.
    static void AssertApart(IEnumerable<AtlasSpot> spots)
    {
        var all = spots.ToList();
        foreach (var spot in all)
            foreach (var other in all)
            {
                // Spots with different page images cannot overlap, whatever their areas say.
                if (other == spot || other.Image != spot.Image) continue;
                var a = spot.Area;
                var b = other.Area;
                // The areas are structs, so growing these copies leaves the spots as they are.
                // Both are grown, so two images need room for two borders between them; grown
                // areas that merely touch still pass.
                a.Inflate(ImageAtlas.Border, ImageAtlas.Border);
                b.Inflate(ImageAtlas.Border, ImageAtlas.Border);
                Assert.False(a.IntersectsWith(b), $"{spot.Area} and {other.Area} overlap with their edges");
            }
    }

    [Fact]
    public void ImagesOnAPageKeepTheirPixelsAndTheirOwnEdgesAroundThem()
    {
        using var atlas = new ImageAtlas();
        // From a single pixel to 512 x 256, in no order of height, so that low and tall images
        // have to find room beside each other.
        var sizes = new[] { (30, 20), (64, 64), (1, 1), (200, 37), (31, 21), (512, 256), (90, 300), (5, 17) };
        var spots = new List<(AtlasSpot Spot, SKImage Image)>();
        for (var i = 0; i < sizes.Length; i++)
        {
            var image = Pattern(sizes[i].Item1, sizes[i].Item2, i * 13);
            spots.Add((atlas.Add(image)!, image));
        }
        // Checked only after the last Add, so an image that wrote over an earlier one would show.
        foreach (var (spot, image) in spots) AssertOnPage(spot, image);
        AssertApart(spots.Select(static s => s.Spot));
        foreach (var (_, image) in spots) image.Dispose();

        // Too long or too big for a page: drawn alone.
        using var wide = Pattern(ImageAtlas.MaxSide + 1, 4, 1);
        // Both sides are shorter than the 512 accepted above, so this one is refused by a rule
        // other than the longest side.
        using var big = Pattern(400, 400, 1);
        Assert.Null(atlas.Add(wide));
        Assert.Null(atlas.Add(big));
    }

    [Fact]
    public void RoomLetGoIsTakenAgainOnlyAfterTheNextFrameBeginsAndAnEmptyPageGoes()
    {
        using var atlas = new ImageAtlas();
        using var red = Pattern(40, 40, 1);
        using var blue = Pattern(40, 40, 2);
        var first = atlas.Add(red)!;
        // Kept aside because the test still needs the place after the spot has been released.
        var redArea = first.Area;
        // A second image on the page keeps it from becoming empty when the first is let go.
        var keep = atlas.Add(blue)!;
        atlas.Release(first);

        // The frame that drew the first image may still be on its way: its pixels stay.
        var during = atlas.Add(blue)!;
        Assert.NotEqual(redArea, during.Area);
        Assert.Equal(PageAt(keep, keep.Area.Left, keep.Area.Top), PageAt(during, during.Area.Left, during.Area.Top));
        // Reads the page through the released spot: pixel (3, 4) of the red pattern must still be
        // there, although another image was added since the release.
        using (var page = SKBitmap.FromImage(first.Image))
        using (var own = SKBitmap.FromImage(red))
            Assert.Equal(own.GetPixel(3, 4), page.GetPixel(redArea.Left + 3, redArea.Top + 4));

        atlas.NextFrame();
        var after = atlas.Add(blue)!;
        // The new image is 40 x 40 like the one let go, so it fits the freed room exactly and the
        // areas can be compared for equality.
        Assert.Equal(redArea, after.Area);

        atlas.Release(keep);
        atlas.Release(during);
        atlas.Release(after);
        // All spots are released, yet the page remains until the next frame begins, for the same
        // reason as the pixels above.
        Assert.Equal(1, atlas.PageCount);
        atlas.NextFrame();
        Assert.Equal(0, atlas.PageCount);
    }

    [Fact]
    public void PiecesAndPanelsDrawnFromTheirPageLookAsTheyDidAlone()
    {
        using var d = new DrawingStage();
        d.Art("dot", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100"><circle cx="8" cy="-5" r="21" fill="#d04080" stroke="#202020" stroke-width="3"/></svg>""");
        d.Art("ui/panel", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100"><rect x="-48" y="-48" width="96" height="96" rx="18" fill="#f0c040" stroke="#202020" stroke-width="5"/></svg>""");
        d.ContentFile("art/slices.json", """{ "ui/panel": [24, 24, 24, 24] }""");
        // Fractional places and sizes, drawn at half size, make edges fall between device pixels,
        // where a wrong border or a small shift changes the blending. The dot appears at two
        // sizes, which with the panel accounts for the three images expected on the pages below.
        d.Box(-200.3f, 300.6f, 90, 90).AddComponent(new Image { Art = "dot" });
        d.Box(150, 260, 173.3f, 173.3f).AddComponent(new Image { Art = "dot" });
        d.Box(10.3f, -20.7f, 333.3f, 180.9f).AddComponent(new Image { Art = "ui/panel", Mode = ImageMode.Sliced });
        var atlas = ArtLibrary.Of(d.Stage).Atlas;
        // Laid out once the panel has held still, and still alone.
        for (var i = 0; i < SlicedCache.SteadyFrames; i++) d.Render(540, 960).Dispose();
        using var alone = d.Render(540, 960);
        // No call to NextFrame has been made yet, so nothing has moved onto a page and this
        // picture can serve as the reference.
        Assert.Equal(0, atlas.SpotCount);

        // An image has to last SettleFrames before it may move, and moves come only every
        // MoveEveryFrames, so the sum covers the longest wait.
        for (var i = 0; i < ImageAtlas.SettleFrames + ImageAtlas.MoveEveryFrames; i++)
        {
            atlas.NextFrame();
            d.Render(540, 960).Dispose();
        }
        using var fromPages = d.Render(540, 960);

        // Without this check the comparison would also pass if every image were still drawn alone.
        Assert.True(atlas.SpotCount >= 3, $"{atlas.SpotCount} images on the pages");
        var worst = 0;
        for (var y = 0; y < alone.Height; y++)
            for (var x = 0; x < alone.Width; x++)
            {
                SKColor a = alone.GetPixel(x, y), b = fromPages.GetPixel(x, y);
                // The largest difference in any one channel of any pixel; a single step of
                // rounding is allowed.
                worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
            }
        Assert.True(worst <= 1, $"pixels differ by up to {worst}");
    }

    [Fact]
    public void A_page_has_only_the_rows_its_shelves_reach_and_keeps_its_images_as_it_grows()
    {
        using var atlas = new ImageAtlas();
        using var first = Pattern(40, 30, 3);
        var spot = atlas.Add(first)!;
        // One image 30 rows high needs no more than the height a page starts with.
        Assert.Equal(ImageAtlas.FirstPageHeight, atlas.PageRows);

        var more = new List<(AtlasSpot Spot, SKImage Image)>();
        for (var i = 0; i < 6; i++)
        {
            var image = Pattern(300, 90, i);
            more.Add((atlas.Add(image)!, image));
        }
        Assert.Equal(1, atlas.PageCount);
        // Side by side the six images would take 1800 pixels, so they are expected to fill at
        // least two shelves of 90 rows and their edges. The height must also remain a whole number
        // of first-page heights.
        Assert.InRange(atlas.PageRows, 2 * 100, ImageAtlas.PageSize);
        Assert.Equal(0, atlas.PageRows % ImageAtlas.FirstPageHeight);
        // This spot was handed out before the page grew, so its pixels must have been carried
        // over.
        AssertOnPage(spot, first);
        foreach (var (s, image) in more)
        {
            AssertOnPage(s, image);
            image.Dispose();
        }
    }

    [Fact]
    public void Pages_left_with_holes_are_packed_onto_fewer_rows_and_every_image_keeps_its_pixels_and_its_spot()
    {
        using var atlas = new ImageAtlas();
        var all = new List<(AtlasSpot Spot, SKImage Image)>();
        for (var i = 0; i < 90; i++)
        {
            // Widths run from 60 to 259 and heights from 12 to 191 in a scattered order: i = 10
            // gives 60 + 370 % 200 = 230 by 12 + 530 % 180 = 182.
            var image = Pattern(60 + i * 37 % 200, 12 + i * 53 % 180, i);
            all.Add((atlas.Add(image)!, image));
        }
        var pagesBefore = atlas.PageCount;
        var rowsBefore = atlas.PageRows;
        Assert.True(pagesBefore >= 2, $"{pagesBefore} pages");

        // Most images go, leaving holes on every shelf.
        var kept = all.Where((_, i) => i % 4 == 0).ToList();
        // Indices divisible by 4 stay, which is 23 of the 90; the other 67 go.
        foreach (var (spot, _) in all.Where((_, i) => i % 4 != 0)) atlas.Release(spot);
        // This one call both frees the released room and packs what is left.
        atlas.NextFrame();

        Assert.True(atlas.PageRows <= rowsBefore / 2, $"{atlas.PageRows} rows of {rowsBefore}");
        Assert.Equal(kept.Count, atlas.SpotCount);
        // The same spot objects are used as before the packing, so they must now tell the new page
        // and place.
        foreach (var (spot, image) in kept) AssertOnPage(spot, image);
        AssertApart(kept.Select(static k => k.Spot));

        // A spot let go after the packing frees its room on its new page.
        foreach (var (spot, _) in kept) atlas.Release(spot);
        atlas.NextFrame();
        Assert.Equal(0, atlas.PageCount);
        foreach (var (_, image) in all) image.Dispose();
    }
}
