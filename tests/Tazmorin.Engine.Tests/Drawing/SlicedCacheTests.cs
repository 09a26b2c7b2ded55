using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>A nine-patch drawn from its laid-out image must show what its nine patches would, and follow every change at once.</summary>
public class SlicedCacheTests
{
    // Rounded, outlined and shaded, so that a patch drawn a fraction of a pixel off shows.
    const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#f0c040"/><stop offset="1" stop-color="#4060f0"/></linearGradient></defs>
        <rect x="-48" y="-48" width="96" height="96" rx="18" fill="url(#g)" stroke="#202020" stroke-width="5"/>
        </svg>
        """;

    // The panel's art and its slices on the stage, and one sliced panel of it at (x, y), sized width x height.
    static (Node Node, Image Image) AddPanel(DrawingStage d, float x, float y, float width, float height, float sliceScale = 1)
    {
        d.Art("ui/panel", Panel);
        d.ContentFile("art/slices.json", """{ "ui/panel": [24, 24, 24, 24] }""");
        var node = d.Box(x, y, width, height);
        return (node, node.AddComponent(new Image { Art = "ui/panel", Mode = ImageMode.Sliced, SliceScale = sliceScale }));
    }

    /// <summary>A 540 x 960 shot (half the interface's size, so pixels fall between device pixels) of one sliced panel after some frames.</summary>
    static SKBitmap Shot(int frames, Action<Node, Image>? change = null, int framesAfter = 0, Action<Image>? check = null)
    {
        using var d = new DrawingStage();
        var (node, image) = AddPanel(d, 10.3f, -20.7f, 333.3f, 180.9f, 1.3f);
        for (var i = 1; i < frames; i++) d.Render(540, 960).Dispose();
        if (change != null)
        {
            change(node, image);
            for (var i = 0; i < framesAfter; i++) d.Render(540, 960).Dispose();
        }
        var shot = d.Render(540, 960);
        check?.Invoke(image);
        return shot;
    }

    /// <summary>Compared premultiplied, as the pixels are stored: the colour of a nearly clear pixel carries no weight.</summary>
    static void AssertSame(SKBitmap expected, SKBitmap actual)
    {
        var worst = 0;
        var where = new List<string>();
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
            {
                SKColor a = expected.GetPixel(x, y), b = actual.GetPixel(x, y);
                var diff = Math.Abs(a.Alpha - b.Alpha);
                foreach (var (ca, cb) in new[] { (a.Red, b.Red), (a.Green, b.Green), (a.Blue, b.Blue) })
                    diff = Math.Max(diff, Math.Abs(ca * a.Alpha / 255 - cb * b.Alpha / 255));
                if (diff > 2 && where.Count < 8) where.Add($"({x},{y}) {a} vs {b}");
                worst = Math.Max(worst, diff);
            }
        Assert.True(worst <= 2, $"pixels differ by up to {worst}: {string.Join("; ", where)}");
    }

    [Fact]
    public void A_panel_at_rest_is_laid_out_once_and_shows_its_nine_patches()
    {
        using var direct = Shot(1, check: image => Assert.Equal(0, image.SlicedLayouts));
        using var cached = Shot(6, check: image => Assert.Equal(1, image.SlicedLayouts));
        AssertSame(direct, cached);
    }

    public static TheoryData<string> Changes => ["size", "place", "tint", "slice scale", "rotation"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_laid_out_panel_follows_a_change_in_the_very_next_frame_and_after_it_settles(string change)
    {
        void Change(Node node, Image image)
        {
            switch (change)
            {
                case "size": node.Rect!.SizeDelta = new Vector2(250.2f, 300.6f); break;
                case "place": node.Rect!.AnchoredPosition += new Vector2(0.4f, 33.3f); break;
                case "tint": image.Color = new SKColor(255, 120, 120, 200); break;
                case "slice scale": image.SliceScale = 0.7f; break;
                default: node.LocalRotation = new Vector3(0, 0, 12); break;
            }
        }
        foreach (var settle in new[] { 0, 5 })
        {
            using var expected = Shot(1, Change);
            using var actual = Shot(6, Change, settle);
            AssertSame(expected, actual);
        }
    }

    [Fact]
    public void A_panel_that_moves_every_frame_is_drawn_patch_by_patch()
    {
        using var d = new DrawingStage();
        var (node, image) = AddPanel(d, 0, 0, 300, 200);
        for (var i = 0; i < 10; i++)
        {
            node.Rect!.AnchoredPosition = new Vector2(i * 7.5f, 0);
            d.Render(540, 960).Dispose();
        }
        Assert.Equal(0, image.SlicedLayouts);
    }

    [Fact]
    public void A_panel_that_drifts_only_by_rounding_is_laid_out_once_and_then_drawn_without_allocating()
    {
        using var d = new DrawingStage();
        var (node, image) = AddPanel(d, 10.3f, -20.7f, 333.3f, 180.9f);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var viewport = new Viewport(540, 960);
        // A marker that follows the world comes out a hair off now and then, as float rounding has it.
        void Frame(int i)
        {
            node.Rect!.AnchoredPosition = new Vector2(10.3f + (i / 3 % 2) * 2e-4f, -20.7f - (i / 5 % 2) * 2e-4f);
            d.Stage.Renderer.Render(surface.Canvas, viewport);
        }
        d.Stage.Step(1 / 60.0);
        // Laid out, and then moved onto the atlas's pages once it has lasted: each happens once.
        const int warmUp = 6 + ImageAtlas.SettleFrames + ImageAtlas.MoveEveryFrames;
        for (var i = 0; i < warmUp; i++) Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = warmUp; i < warmUp + 54; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, image.SlicedLayouts);
    }

    [Fact]
    public void A_panel_outside_the_screen_gets_no_image_and_one_left_undrawn_lets_its_image_go_until_it_shows_again()
    {
        using var d = new DrawingStage();
        var (node, image) = AddPanel(d, 10.3f, 2400, 333.3f, 180.9f, 1.3f);
        var atlas = ArtLibrary.Of(d.Stage).Atlas;
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                atlas.NextFrame();
                d.Render(540, 960).Dispose();
            }
        }
        Frames(8);
        Assert.Equal(0, image.SlicedLayouts);

        node.Rect!.AnchoredPosition = new Vector2(10.3f, -20.7f);
        Frames(8 + ImageAtlas.SettleFrames + ImageAtlas.MoveEveryFrames);
        Assert.Equal(1, image.SlicedLayouts);
        Assert.Equal(1, atlas.HolderCount);
        Assert.Equal(1, atlas.SpotCount);

        // Hidden, as a page of the shop left for another: its image goes once it has not been drawn for a while.
        node.SetActive(false);
        Frames(ImageAtlas.IdleFrames + ImageAtlas.SweepEveryFrames + 1);
        Assert.Equal(0, atlas.HolderCount);
        Assert.Equal(0, atlas.SpotCount);

        node.SetActive(true);
        Frames(SlicedCache.SteadyFrames + 1);
        using var shown = d.Render(540, 960);
        Assert.Equal(2, image.SlicedLayouts);
        using var direct = Shot(1);
        AssertSame(direct, shown);
    }
}
