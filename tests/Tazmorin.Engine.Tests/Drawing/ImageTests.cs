/*
 * Draws images and sprites from tiny SVG pieces and reads single pixels of the picture to see
 * where the paint landed. Each test writes its art to the stage's folder, adds boxes, renders, and
 * looks up points measured from the screen's centre with y up. Points are chosen just inside and
 * just outside an expected edge. Two tests also look into the art library, at how many rasters a
 * piece has made and how large one is.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tests.Drawing;

public class ImageTests
{
    // A 100 x 100 piece centred on its pivot: blue, with a red 20 x 20 square in its top-left corner.
    const string CornerPiece = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
        <rect x="-50" y="-50" width="100" height="100" fill="#0000ff"/>
        <rect x="-50" y="-50" width="20" height="20" fill="#ff0000"/>
        </svg>
        """;

    /// <summary>
    /// White, so that multiplying by a tint gives the tint itself.
    /// </summary>
    const string WhitePiece = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><rect x="-20" y="-20" width="40" height="40" fill="#ffffff"/></svg>""";

    /// <summary>
    /// The limits leave room for smoothing at edges. Alpha is not looked at, but a clear pixel with
    /// no colour fails both tests.
    /// </summary>
    static bool IsRed(SKColor c) => c.Red > 200 && c.Blue < 60;
    static bool IsBlue(SKColor c) => c.Blue > 200 && c.Red < 60;

    [Fact]
    public void ANinePatchKeepsItsCornersWhileTheMiddlesStretch()
    {
        using var d = new DrawingStage();
        d.Art("ui/corner", CornerPiece);
        d.ContentFile("art/slices.json", """{ "ui/corner": [20, 20, 20, 20] }""");
        // The box spans -200 to 200 across and -100 to 100 up, so the point (-190, 90) lies 10
        // pixels in from both sides of its top-left corner.
        d.Box(0, 0, 400, 200).AddComponent(new Image { Art = "ui/corner", Mode = ImageMode.Sliced });
        d.Box(0, 400, 400, 200).AddComponent(new Image { Art = "ui/corner" });

        using var shot = d.Render();

        // Sliced: the red corner stays 20 pixels; the stretch beside it is blue.
        Assert.True(IsRed(DrawingStage.Pixel(shot, -190, 90)));
        // 40 pixels in from the left, then 40 down from the top: both are past the 20 pixel corner
        // but would be red or on its rim if the whole piece were stretched to 80 x 40.
        Assert.True(IsBlue(DrawingStage.Pixel(shot, -160, 90)));
        Assert.True(IsBlue(DrawingStage.Pixel(shot, -190, 60)));
        // Simple: the whole piece stretches, so its corner spans 80 x 40 pixels.
        Assert.True(IsRed(DrawingStage.Pixel(shot, -130, 470)));
        // This box's top is at 500, so 465 is 35 rows down: inside a corner of 40 rows, outside
        // one of 20.
        Assert.True(IsRed(DrawingStage.Pixel(shot, -190, 465)));
    }

    /// <summary>
    /// Each row gives a point that must be painted and one that must be clear. A quarter from the
    /// left of a 400 box fills -200 to -100, so -180 shows and 0 does not. Radial fills run
    /// clockwise from their origin: a quarter from the top is the upper right, and half from the
    /// bottom is the left side.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, -180, 0, 0, 0)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 180, 0, 0, 0)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 0, -90, 0, 90)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 0, 90, 0, -90)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, 90, 90, -90, 90)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, 0.5f, -90, 0, 90, 0)]
    public void AFilledImageShowsOnlyItsAmount(FillMethod method, FillOrigin origin, float amount, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        using var d = new DrawingStage();
        // No art is named, and the box is still painted opaque, so alpha alone tells shown from
        // hidden.
        d.Box(0, 0, 400, 400).AddComponent(new Image { Mode = ImageMode.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount });

        using var shot = d.Render();

        Assert.Equal(255, DrawingStage.Pixel(shot, shownX, shownY).Alpha);
        Assert.Equal(0, DrawingStage.Pixel(shot, hiddenX, hiddenY).Alpha);
    }

    [Fact]
    public void TintMultipliesGreyTakesTheColourOutAndFlipMirrors()
    {
        using var d = new DrawingStage();
        d.Art("white", WhitePiece);
        d.Art("corner", CornerPiece);
        // White times this colour is pure red at alpha 128, hence no green and an alpha near 128
        // below.
        d.Box(-200, 0, 100, 100).AddComponent(new Image { Art = "white", Color = new SKColor(255, 0, 0, 128) });
        d.Box(0, 0, 100, 100).AddComponent(new Image { Art = "corner", Grey = true });
        d.Box(200, 0, 100, 100).AddComponent(new Image { Art = "corner", FlipX = true });

        using var shot = d.Render();

        var tinted = DrawingStage.Pixel(shot, -200, 0);
        Assert.InRange(tinted.Alpha, 120, 136);
        Assert.Equal(0, tinted.Green);
        // The point lies in the piece's red corner, so equal channels prove that colour was taken
        // out.
        var grey = DrawingStage.Pixel(shot, -40, 40);
        Assert.True(Math.Abs(grey.Red - grey.Green) < 3 && Math.Abs(grey.Green - grey.Blue) < 3, $"grey was {grey}");
        // Mirrored, the corner covers 230 to 250 across. At 160, where it would be without the
        // flip, the piece is blue.
        Assert.True(IsRed(DrawingStage.Pixel(shot, 240, 40)));
        Assert.True(IsBlue(DrawingStage.Pixel(shot, 160, 40)));
    }

    [Fact]
    public void AMissingPieceLogsOnceAndDrawsNothing()
    {
        using var d = new DrawingStage();
        d.Box(-100, 0, 100, 100).AddComponent(new Image { Art = "ui/nowhere" });
        d.Box(100, 0, 100, 100).AddComponent(new Image { Art = "ui/nowhere" });

        // Two images over two renders ask for the piece four times, and one error must come of it.
        using (d.Render()) { }
        using var shot = d.Render();

        Assert.Equal(1, d.Stage.ErrorCount);
        Assert.Contains("ui/nowhere", d.Log.Errors.Single());
        Assert.Equal(0, DrawingStage.Pixel(shot, -100, 0).Alpha);
    }

    [Fact]
    public void ASpriteStandsOnItsPivotAndIsRasterisedAgainOnlyForANewScale()
    {
        using var d = new DrawingStage();
        // 20 x 40 SVG units above the pivot: a figure whose feet are at (0, 0).
        d.Art("figure", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="40" viewBox="-10 -40 20 40"><rect x="-10" y="-40" width="20" height="40" fill="#ff0000"/></svg>""");
        var figure = new Tazmorin.Engine.Scene.Node("Figure");
        figure.AddComponent(new SpriteVisual { Art = "figure" });
        // Added to the stage itself and not under the screen, so the figure stands at the world's
        // origin, which falls at the picture's centre (540, 960).
        d.Stage.Add(figure);

        using var shot = d.Render();
        // Device rows grow downwards, so 960 - 30 is 30 pixels above the feet. The two checks
        // after it look just below the feet and just above the 40 pixel height.
        Assert.True(IsRed(shot.GetPixel(540, 960 - 30)));
        Assert.Equal(0, shot.GetPixel(540, 960 + 5).Alpha);
        Assert.Equal(0, shot.GetPixel(540, 960 - 45).Alpha);

        var piece = ArtLibrary.Of(d.Stage).Find("figure")!;
        // 1060 / 1080 is about 0.98 of the first scale, near enough to use the raster it has;
        // twice the size needs a second one.
        using (d.Render(1060, 1884)) { }
        Assert.Equal(1, piece.RasterCount);
        using (d.Render(2160, 3840)) { }
        Assert.Equal(2, piece.RasterCount);
    }

    [Fact]
    public void APieceKeepsOnlyItsVisiblePixelsAndStillDrawsWhereItsViewBoxPutsThem()
    {
        using var d = new DrawingStage();
        // A 200 x 200 view box whose only paint is a red 20 x 20 square right of and below its centre.
        d.Art("speck", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-100 -100 200 200"><rect x="40" y="30" width="20" height="20" fill="#ff0000"/></svg>""");
        d.Box(0, 0, 200, 200).AddComponent(new Image { Art = "speck" });
        d.Box(0, 400, 400, 400).AddComponent(new Image { Art = "speck" });

        using var shot = d.Render();

        var raster = ArtLibrary.Of(d.Stage).Find("speck")!.Raster(1);
        // An untrimmed raster at scale 1 would be 200 pixels each way.
        Assert.True(raster.Width <= 20 + 2 * ArtPiece.TrimMargin && raster.Height <= 20 + 2 * ArtPiece.TrimMargin);
        // The square covers 40 to 60 right and 30 to 50 down, so (50, -40) is its middle; the next
        // two points lie 5 pixels outside its left and top edges.
        Assert.True(IsRed(DrawingStage.Pixel(shot, 50, -40)));
        Assert.Equal(0, DrawingStage.Pixel(shot, 35, -40).Alpha);
        Assert.Equal(0, DrawingStage.Pixel(shot, 50, -25).Alpha);
        // Stretched twice as big, the square still covers the same share of its box.
        Assert.True(IsRed(DrawingStage.Pixel(shot, 100, 400 - 80)));
        Assert.Equal(0, DrawingStage.Pixel(shot, 100, 400 - 55).Alpha);
    }
}
