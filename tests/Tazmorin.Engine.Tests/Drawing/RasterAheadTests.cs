/*
 * Counts the rasters each piece makes, to see when the library does that work. A visual that is
 * shown or changed is noted as wanted, and RasteriseWanted makes what was noted, at the scale the
 * viewport calls for. Some tests call it directly and others let the renderer's own frame do it.
 * Captures behave differently from frames on screen, since they accept no raster of a nearby
 * scale.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

/// <summary>Rasters made ahead, together, for what was shown since the last picture.</summary>
public class RasterAheadTests
{
    const string Ring = """<svg xmlns="http://www.w3.org/2000/svg" width="60" height="40" viewBox="-30 -40 60 40"><ellipse cx="0" cy="-20" rx="28" ry="18" fill="none" stroke="#8a3" stroke-width="5"/></svg>""";
    const string Flag = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="50" viewBox="0 0 30 50"><path d="M2 2 L28 12 L2 24 Z" fill="#d43"/><rect x="1" y="0" width="2" height="50" fill="#444"/></svg>""";
    const string Coin = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><circle r="18" fill="#fc3"/></svg>""";
    /// <summary>
    /// Half the interface's size, so a raster made at the art's plain interface scale would not
    /// match the one that drawing asks for.
    /// </summary>
    static readonly Viewport Screen = new(540, 960);

    [Fact]
    public void TheArtShownSinceTheLastPictureIsMadeBeforeItAndAtTheScaleItIsDrawnAt()
    {
        using var d = new DrawingStage();
        d.Art("ring", Ring);
        d.Art("flag", Flag);
        d.Art("coin", Coin);
        // This scale and the sprite's own 0.93 multiply to 1.581, so leaving out either would make
        // a raster that drawing cannot use and raise the count.
        var world = new Node("World") { LocalScale = new Vector3(1.7f, 1.7f, 1) };
        d.Stage.Add(world);
        var sprite = new Node("Sprite") { LocalPosition = new Vector3(1, 0, 0) };
        sprite.AddComponent(new SpriteVisual { Art = "ring", Scale = 0.93f, FlipX = true });
        sprite.SetParent(world);
        // The box is 150 x 90 and the art 30 x 50, so the scale made ahead has to allow for the
        // kept aspect.
        d.Box(-200, 300, 150, 90, name: "Banner").AddComponent(new Image { Art = "flag", PreserveAspect = true });
        d.Box(200, -300, 64, 64, name: "Bar").AddComponent(new Image { Art = "coin", Mode = ImageMode.Filled, FillAmount = 0.4f });
        // Uses the coin at 100 pixels where the bar has it at 64; were the hidden image counted,
        // the coin would get a second raster.
        var hidden = d.Box(0, 0, 100, 100, name: "Hidden");
        hidden.AddComponent(new Image { Art = "coin" });
        hidden.SetActive(false);
        d.Stage.Step(1 / 60.0);

        var library = ArtLibrary.Of(d.Stage);
        // Called after the step but before any render, so the rasters counted next can only have
        // been made ahead.
        library.RasteriseWanted(Screen);
        var pieces = new[] { "ring", "flag", "coin" }.Select(k => library.Find(k)!).ToArray();
        Assert.All(pieces, static p => Assert.Equal(1, p.RasterCount));

        // Drawing finds every raster it asks for ready, and a piece given to a sprite is made before the next picture.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.DeviceWidth, Screen.DeviceHeight));
        d.Stage.Renderer.Render(surface.Canvas, Screen);
        Assert.All(pieces, static p => Assert.Equal(1, p.RasterCount));
        sprite.GetComponent<SpriteVisual>()!.Art = "flag";
        library.RasteriseWanted(Screen);
        // The flag already had the banner's raster; the sprite shows it at another scale, which
        // adds the second.
        Assert.Equal(2, pieces[1].RasterCount);
        d.Stage.Renderer.Render(surface.Canvas, Screen);
        Assert.Equal(2, pieces[1].RasterCount);
        Assert.Equal(1, pieces[2].RasterCount);
    }

    [Fact]
    public void APieceShrunkToNothingIsNotRasterised()
    {
        using var d = new DrawingStage();
        d.Art("coin", Coin);
        // A row popping in from nothing: its holder starts at scale zero.
        var row = d.Box(0, 0, 200, 200, name: "Row");
        // Only the row is at zero; the icon's own scale is still 1, so the product over its
        // parents has to be looked at.
        row.LocalScale = new Vector3(0, 0, 1);
        d.Box(0, 0, 100, 100, row, "Icon").AddComponent(new Image { Art = "coin" });
        using (d.Render()) { }
        var piece = ArtLibrary.Of(d.Stage).Find("coin")!;
        // The piece has been found and loaded, but no raster was made for a size of nothing.
        Assert.Equal(0, piece.RasterCount);
        row.LocalScale = Vector3.One;
        using (d.Render()) { }
        Assert.Equal(1, piece.RasterCount);
    }

    [Fact]
    public void APieceGrowingOnScreenDrawsItsNearRasterForAFrameAndHasTheRightOneMadeBeforeTheNext()
    {
        using var d = new DrawingStage();
        d.Art("coin", Coin);
        var row = d.Box(0, 0, 200, 200, name: "Row");
        d.Box(0, 0, 100, 100, row, "Icon").AddComponent(new Image { Art = "coin" });
        d.Stage.Step(1 / 60.0);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.DeviceWidth, Screen.DeviceHeight));
        d.Stage.Renderer.Render(surface.Canvas, Screen);
        var piece = ArtLibrary.Of(d.Stage).Find("coin")!;
        Assert.Equal(1, piece.RasterCount);

        // Grown by less than an octave: this frame draws the raster it has.
        row.LocalScale = new Vector3(1.5f, 1.5f, 1);
        d.Stage.Step(1 / 60.0);
        // The scale went from 1 to 1.5, short of the doubling that makes an octave, so the count
        // stays at 1 after this frame.
        using var near = Frame(d, surface);
        Assert.Equal(1, piece.RasterCount);
        // Nothing is stepped or changed in between, so the two frames differ only in the raster
        // used. At this scale the coin is about 67 pixels across and covers some 3,600, so the
        // 1,500 allowed below would not hide a missing coin.
        using var exact = Frame(d, surface);
        Assert.Equal(2, piece.RasterCount);
        // The near raster stands where the right one does, only a little softer at the edge.
        Assert.InRange(PictureDifference.DifferingPixels(near, exact), 0, 1500);

        // Pictures that are kept take no stand-in.
        row.LocalScale = new Vector3(2.1f, 2.1f, 1);
        d.Stage.Step(1 / 60.0);
        // 2.1 / 1.5 is 1.4, again less than an octave, so a frame on screen could have drawn the
        // raster it had. The capture makes the exact one at once, which is the third.
        using (Capture.Render(d.Stage, Screen.DeviceWidth, Screen.DeviceHeight)) { }
        Assert.Equal(3, piece.RasterCount);
    }

    [Fact]
    public void WithoutPicturesNothingWaitsToBeMadeAhead()
    {
        // A game played without drawing (the playtest's) shows and drops visuals all the time; none of them may be kept waiting.
        using var d = new DrawingStage();
        d.Art("coin", Coin);
        d.Box(0, 0, 100, 100, name: "Icon").AddComponent(new Image { Art = "coin" });
        d.Stage.Step(1 / 60.0);
        // Rendering to no canvas clears what was waiting, so the call to RasteriseWanted that
        // follows finds nothing to make.
        d.Stage.Renderer.Render(null, Screen);
        var library = ArtLibrary.Of(d.Stage);
        library.RasteriseWanted(Screen);
        Assert.Equal(0, library.Find("coin")!.RasterCount);
    }

    static SKBitmap Frame(DrawingStage d, SKSurface surface)
    {
        // The surface is shared between frames, so without clearing, the previous picture would
        // show through the soft edges.
        surface.Canvas.Clear(SKColors.Transparent);
        d.Stage.Renderer.Render(surface.Canvas, Screen);
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }
}
