/*
 * Checks that a component on a parent node acts on everything drawn below it. The first test
 * renders with the stage's own renderer, because it then reads that renderer's pointer areas
 * beside the pixels. The second puts three effects on parents side by side and reads the middle of
 * each child.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

public class ScopeTests
{
    /// <summary>
    /// Accepts any point in the node's whole rectangle and knows nothing of masks, so a refusal at
    /// a point inside that rectangle must come from the mask.
    /// </summary>
    sealed class Pad : Component, IHitShape
    {
        public bool Contains(SKPoint local) => Node.Rect!.DrawRect.Contains(local);
    }

    [Fact]
    public void AMaskClipsBothTheDrawingAndThePointerAreasOfItsSubtree()
    {
        using var d = new DrawingStage();
        var mask = d.Box(0, 0, 100, 100, name: "Mask");
        mask.AddComponent(new RectMask());
        var big = d.Box(0, 0, 400, 400, mask, "Big");
        big.AddComponent(new Image());
        big.AddComponent(new Pad());

        d.Stage.Step(1 / 60.0);
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        d.Stage.Renderer.Render(surface.Canvas, new Viewport(1080, 1920));
        using var shot = SKBitmap.FromImage(surface.Snapshot());

        Assert.Equal(255, DrawingStage.Pixel(shot, 40, 40).Alpha);
        Assert.Equal(0, DrawingStage.Pixel(shot, 150, 0).Alpha);
        // Single also fails if the node was listed twice or not at all.
        var hit = d.Stage.Renderer.Hits.Single(h => h.Node == big);
        // Pointer areas are asked in device pixels: (40, 40) becomes (580, 920), inside the 100
        // pixel mask, while (150, 0) becomes (690, 960), outside it but within the child's 400.
        var (inX, inY) = DrawingStage.At(40, 40);
        var (outX, outY) = DrawingStage.At(150, 0);
        Assert.True(hit.Contains(new SKPoint(inX, inY)));
        Assert.False(hit.Contains(new SKPoint(outX, outY)));

        // A capture draws with a renderer of its own and leaves the pointer areas of the real frame alone.
        using (Capture.Render(d.Stage, 108, 192)) { }
        Assert.True(d.Stage.Renderer.Hits.Single(h => h.Node == big).Contains(new SKPoint(inX, inY)));
    }

    [Fact]
    public void GroupOpacityTintAndGreyReachEverythingBelowThem()
    {
        using var d = new DrawingStage();
        var faded = d.Box(-300, 0, 100, 100);
        faded.AddComponent(new GroupOpacity { Alpha = 0.5f });
        d.Box(0, 0, 100, 100, faded).AddComponent(new Image());

        var tinted = d.Box(0, 0, 100, 100);
        // Yellow times green keeps the green and drops the red, giving exactly (0, 255, 0).
        tinted.AddComponent(new ColorTint { Color = new SKColor(0, 255, 0) });
        d.Box(0, 0, 100, 100, tinted).AddComponent(new Shape { Kind = ShapeKind.Rectangle, Color = new SKColor(255, 255, 0) });

        var grey = d.Box(300, 0, 100, 100);
        grey.AddComponent(new Greyscale());
        d.Box(0, 0, 100, 100, grey).AddComponent(new Image { Color = new SKColor(255, 0, 0) });

        using var shot = d.Render();

        Assert.InRange(DrawingStage.Pixel(shot, -300, 0).Alpha, 126, 130);
        Assert.Equal(new SKColor(0, 255, 0), DrawingStage.Pixel(shot, 0, 0));
        var g = DrawingStage.Pixel(shot, 300, 0);
        // The lower limit on red rules out a black or empty pixel, whose channels are equal too.
        Assert.True(g.Red == g.Green && g.Green == g.Blue && g.Red > 20, $"grey was {g}");
    }
}
