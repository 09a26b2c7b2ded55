/*
 * Checks Capture, which renders a stage to an image through a chosen camera and, if asked, for one
 * subtree alone, and the library's check of art content. The first test sets a red dot in the
 * world behind a blue screen-filling box and tells from single pixels which camera and which nodes
 * were used. The second gives ArtLibrary.Check one good and two faulty entries.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

public class CaptureTests
{
    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><rect x="-20" y="-20" width="40" height="40" fill="#ff0000"/></svg>""";

    [Fact]
    public void ACaptureLooksThroughTheCameraItIsGivenAndCanShowOneSubtree()
    {
        using var d = new DrawingStage();
        d.Art("dot", Dot);
        var dot = new Node("Dot") { LocalPosition = new Vector3(1, 0, 0) };
        dot.AddComponent(new SpriteVisual { Art = "dot" });
        d.Stage.Add(dot);
        var main = new Node("Main");
        main.AddComponent(new Camera());
        // Stands at the dot's own position, so this camera sees the dot in the centre while the
        // main one sees it a unit to the right.
        var side = new Node("Side") { LocalPosition = new Vector3(1, 0, 0) };
        // Not the main camera, so a capture that names no camera must not pick it.
        side.AddComponent(new Camera { IsMain = false });
        d.Stage.Add(main);
        d.Stage.Add(side);
        d.Box(0, 0, 1080, 1920).AddComponent(new Image { Color = SKColors.Blue });
        d.Stage.Step(1 / 60.0);

        using var throughMain = SKBitmap.FromImage(Capture.Render(d.Stage, 1080, 1920, subtree: dot));
        using var throughSide = SKBitmap.FromImage(Capture.Render(d.Stage, 1080, 1920, side.GetComponent<Camera>(), dot));
        using var whole = SKBitmap.FromImage(Capture.Render(d.Stage, 1080, 1920, side.GetComponent<Camera>()));

        // One world unit is 192 pixels here, as 10 units fill the height of 1920.
        Assert.Equal(SKColors.Red, throughMain.GetPixel(540 + 192, 960));
        // The box covers the whole screen, so a transparent centre proves that nodes outside the
        // subtree are left out.
        Assert.Equal(0, throughMain.GetPixel(540, 960).Alpha);
        Assert.Equal(SKColors.Red, throughSide.GetPixel(540, 960));
        Assert.Equal(0, throughSide.GetPixel(100, 100).Alpha);
        Assert.Equal(SKColors.Blue, whole.GetPixel(100, 100));

        // A stage last drawn in memory has no GPU to draw a picture for the screen on: it is made as a capture is.
        using (var frame = SKSurface.Create(new SKImageInfo(108, 192))) d.Stage.Renderer.Render(frame.Canvas, new Viewport(108, 192));
        // Confirms the precondition for what follows: rendering to a memory surface leaves no GPU
        // context behind.
        Assert.Null(d.Stage.Renderer.LastContext);
        using var forScreen = Capture.RenderForScreen(d.Stage, 1080, 1920, side.GetComponent<Camera>());
        Assert.False(forScreen.IsTextureBacked);
        using var screenBitmap = SKBitmap.FromImage(forScreen);
        // Both points are compared with the earlier capture through the same camera, so the two
        // ways must agree on the picture.
        Assert.Equal(whole.GetPixel(100, 100), screenBitmap.GetPixel(100, 100));
        Assert.Equal(whole.GetPixel(540, 960), screenBitmap.GetPixel(540, 960));
    }

    [Fact]
    public void TheContentCheckNamesUnreadablePiecesAndSlicesWithoutArt()
    {
        using var d = new DrawingStage();
        d.Art("ui/good", Dot);
        d.Art("ui/broken", "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");
        d.ContentFile("art/slices.json", """{ "ui/good": [1, 1, 1, 1], "ui/gone": [2, 2, 2, 2] }""");

        // The good piece is not mentioned, and unreadable art is reported ahead of slices without
        // a piece.
        using (d.Stage.Enter())
            Assert.Equal(["art/ui/broken.svg: could not be read", "art/slices.json: 'ui/gone' names no piece"], ArtLibrary.Of(d.Stage).Check());
    }
}
