/*
 * Compares a group of tile layers drawn from one kept picture with the same layers drawn
 * separately, and counts how often that picture is made. Fixture builds a stage with a camera and
 * a scaled island holding two layers and the raster. Frame renders the stage to a bitmap, Direct
 * does so with the raster switched off, and Steady first renders enough frames for the picture to
 * come into use. The tests then read MadeCount and count differing pixels.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tests.Drawing;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Engine.Tests.Tilemaps;

public class TilemapRasterTests
{
    const int Width = 270, Height = 480;

    static readonly Tile Grass = new("grass", null) { Color = SKColors.ForestGreen };
    static readonly Tile Sand = new("sand", null) { Color = SKColors.SandyBrown };

    sealed class Fixture : IDisposable
    {
        public readonly Stage Stage = new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        public readonly Node Island;
        public readonly Tilemap Ground;
        public readonly Tilemap Zones;
        public readonly TilemapRaster Raster;

        public Fixture()
        {
            Stage.Add(new Node("Camera")).With(new Camera());
            Island = Stage.Add(new Node("Island") { LocalScale = new Vector3(0.75f, 0.75f, 1) });
            Ground = Layer("Ground");
            Zones = Layer("Zones");
            for (var x = -4; x <= 4; x++)
                for (var y = -4; y <= 4; y++) Ground.SetTile(new GridCell(x, y), Grass);
            // One sand cell lies over the grass, so drawing the layers in the wrong order would
            // show in the pixels.
            Zones.SetTile(new GridCell(1, 1), Sand);
            Raster = Island.AddComponent(new TilemapRaster { Layers = [Ground, Zones] });
        }

        Tilemap Layer(string name)
        {
            var node = new Node(name);
            Island.AddChild(node);
            return node.AddComponent(new Tilemap());
        }

        /// <summary>
        /// The caller owns the returned bitmap and disposes it.
        /// </summary>
        public SKBitmap Frame() => SKBitmap.FromImage(Capture.Render(Stage, Width, Height));

        // The same layers drawn one by one, as they were before the picture existed.
        public SKBitmap Direct()
        {
            // Both switches must turn together: the layers draw themselves again while the raster
            // stands aside. They are set back after the frame, so later frames use the raster
            // again.
            Ground.DrawnByRaster = Zones.DrawnByRaster = false;
            Raster.Enabled = false;
            var frame = Frame();
            Ground.DrawnByRaster = Zones.DrawnByRaster = true;
            Raster.Enabled = true;
            return frame;
        }

        public void Dispose() => Stage.Dispose();
    }

    // Antialiased seams between tiles blend a little differently on a clear picture than on the screen; anything misplaced differs in thousands.
    const int SeamPixels = Width * Height / 500;

    static SKBitmap Steady(Fixture f)
    {
        for (var i = 0; i < TilemapRaster.SteadyFrames; i++) f.Frame().Dispose();
        return f.Frame();
    }

    [Fact]
    public void ThePictureLooksLikeTheLayersDrawnOneByOneAndIsMadeAgainOnlyWhenALayerChanges()
    {
        using var f = new Fixture();
        using var direct = f.Direct();
        using var cached = Steady(f);
        Assert.Equal(1, f.Raster.MadeCount);
        // SeamPixels is 270 * 480 / 500, which integer division makes 259 of 129,600 pixels.
        Assert.InRange(PictureDifference.DifferingPixels(direct, cached), 0, SeamPixels);

        using (f.Frame()) Assert.Equal(1, f.Raster.MadeCount);

        f.Zones.SetTile(new GridCell(-2, 0), Sand);
        using var changedDirect = f.Direct();
        using var changed = Steady(f);
        Assert.Equal(2, f.Raster.MadeCount);
        Assert.InRange(PictureDifference.DifferingPixels(changedDirect, changed), 0, SeamPixels);
        // Proves the comparison can notice a single changed tile, so the close matches above mean
        // something.
        Assert.True(PictureDifference.DifferingPixels(cached, changed) > SeamPixels);
    }

    [Fact]
    public void PanningMovesThePictureWhileAZoomDrawsTheLayersUntilTheScaleHoldsStill()
    {
        using var f = new Fixture();
        Steady(f).Dispose();
        // The camera is child 0 because Fixture adds it to the stage before the island.
        var camera = f.Stage.Root.GetChild(0).GetComponent<Camera>()!;

        camera.Node.LocalPosition = new Vector3(1.25f, -0.5f, 0);
        using var panned = f.Frame();
        Assert.Equal(1, f.Raster.MadeCount);
        using var pannedDirect = f.Direct();
        Assert.InRange(PictureDifference.DifferingPixels(pannedDirect, panned), 0, SeamPixels);

        // A smaller OrthoSize enlarges the view by 1.5. The first frame at the new scale must
        // match the layers without a new picture; one is made once the scale has held for the
        // steady frames.
        camera.OrthoSize /= 1.5f;
        using var zooming = f.Frame();
        Assert.Equal(1, f.Raster.MadeCount);
        using var zoomingDirect = f.Direct();
        Assert.InRange(PictureDifference.DifferingPixels(zoomingDirect, zooming), 0, SeamPixels);
        Steady(f).Dispose();
        Assert.Equal(2, f.Raster.MadeCount);
    }
}
