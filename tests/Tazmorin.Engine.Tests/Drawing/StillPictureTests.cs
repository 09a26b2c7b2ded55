/*
 * Checks that drawing still pieces through a StillPicture gives the same pixels as drawing them
 * one by one, and that bands are made again only after a change. Field builds the same scene with
 * or without the picture, so the plain one serves as the reference. Steady renders a scene until
 * the picture has settled, and only then are MadeCount and the pixels compared. MadeCount is a
 * running total, so the first making is subtracted or counted in. The last test renders nothing
 * and checks how boxes become pieces of one band.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Tests.Drawing;

public class StillPictureTests
{
    const int Width = 270, Height = 480;
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><rect x="-20" y="-20" width="40" height="40" fill="#3fadf5" opacity="0.6"/></svg>""";
    const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="-20 -20 40 40"><circle r="18" fill="#f5653f"/></svg>""";

    // A field of a ground, two still pieces at the top and the bottom, and one that moves drawn over them; with or without the picture.
    sealed class Field : IDisposable
    {
        public readonly DrawingStage Stage = new();
        public readonly StillPicture? Picture;
        public readonly Node Top, Bottom, Walker;

        /// <summary>
        /// Both variants share the same nodes in the same order, so a differing pixel can only come
        /// from the picture. Walker is made last to be drawn over the others.
        /// </summary>
        public Field(bool pictured)
        {
            Stage.Art("square", Square);
            Stage.Art("disc", Disc);
            var field = new Node("Field") { LocalScale = new Vector3(4, 4, 1) };
            field.SetParent(Stage.Screen);
            var ground = Stage.Box(0, 0, 240, 400, field, "Ground");
            ground.AddComponent(new Shape { Kind = ShapeKind.Rectangle, Gradient = ShapeGradient.TopToBottom(SKColors.YellowGreen, SKColors.SeaGreen) });
            Top = Sprite(field, "Top", "square", new Vector3(-30, 150, 0));
            Bottom = Sprite(field, "Bottom", "disc", new Vector3(30, -150, 0));
            Walker = Sprite(field, "Walker", "disc", new Vector3(0, 0, 0));
            if (!pictured) return;
            Picture = field.AddComponent(new StillPicture());
            // The order here gives the indices that SetLive takes: ground is 0, Top is 1 and
            // Bottom is 2. Walker is left out, so its movement must not cost a remake.
            Picture.Add([ground, Top, Bottom]);
        }

        static Node Sprite(Node parent, string name, string art, Vector3 at)
        {
            var node = new Node(name) { LocalPosition = at };
            node.AddComponent(new SpriteVisual { Art = art, Scale = 192 });
            node.SetParent(parent);
            return node;
        }

        public SKBitmap Steady()
        {
            // The picture needs a run of unchanged frames before it is used. This loop renders one
            // more than SteadyFrames, and the bitmap returned below comes from the frame after
            // that.
            for (var i = 0; i < StillPicture.SteadyFrames + 1; i++) Stage.Render(Width, Height).Dispose();
            return Stage.Render(Width, Height);
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void ThePictureLooksLikeTheMembersDrawnOneByOneAndIsNotMadeAgainWhileNothingChanges()
    {
        using var direct = new Field(pictured: false);
        using var pictured = new Field(pictured: true);
        using var expected = direct.Steady();
        using var cached = pictured.Steady();
        // Each band has been made exactly once by now. Without this check the pixel comparison
        // could pass with the picture never in use.
        Assert.Equal(StillPicture.Bands, pictured.Picture!.MadeCount);
        Assert.Equal(0, PictureDifference.DifferingPixels(expected, cached));

        // The walker moves over the picture every frame, yet the picture holds.
        for (var i = 0; i < 5; i++)
        {
            pictured.Walker.LocalPosition += new Vector3(3, 0, 0);
            pictured.Stage.Render(Width, Height).Dispose();
        }
        Assert.Equal(StillPicture.Bands, pictured.Picture.MadeCount);
    }

    public static TheoryData<string> Changes => ["move", "art", "hide", "live"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedMemberRemakesOnlyTheBandsItTouchesAndThePictureShowsTheChange(string change)
    {
        using var direct = new Field(pictured: false);
        using var pictured = new Field(pictured: true);
        pictured.Steady().Dispose();
        // The same change goes to both scenes, so the plain one shows what the picture should look
        // like afterwards. In the "live" case the plain scene has no picture and stays as it was,
        // since going live must not alter the image.
        foreach (var f in new[] { direct, pictured })
        {
            var sprite = f.Top.GetComponent<SpriteVisual>()!;
            switch (change)
            {
                case "move": f.Top.LocalPosition += new Vector3(20, -10, 0); break;
                case "art": sprite.Art = "disc"; break;
                case "hide": f.Top.SetActive(false); break;
                // Handed back to its own place, the top piece is drawn after the ground as before.
                case "live": f.Picture?.SetLive(1, true); break;
            }
        }
        using var expected = direct.Steady();
        using var cached = pictured.Steady();
        // The first settling made every band once, so what is left counts only the remakes caused
        // by the change.
        var remade = pictured.Picture!.MadeCount - StillPicture.Bands;
        // At least one band must be remade or the change was missed. Top sits near the upper edge,
        // at 150 of the ground's 200 units above the centre, so no more than half the bands may be
        // touched.
        Assert.InRange(remade, 1, StillPicture.Bands / 2);
        Assert.Equal(0, PictureDifference.DifferingPixels(expected, cached));
    }

    [Fact]
    public void ANewScreenSizeRemakesTheWholePicture()
    {
        using var pictured = new Field(pictured: true);
        pictured.Steady().Dispose();
        // The new size must hold for a full steady run before the bands are made for it, which
        // brings the total to two makings per band.
        for (var i = 0; i < StillPicture.SteadyFrames + 1; i++) pictured.Stage.Render(Width * 2, Height * 2).Dispose();
        Assert.Equal(2 * StillPicture.Bands, pictured.Picture!.MadeCount);
    }

    public static TheoryData<float[][], int[][]> Reaches => new()
    {
        // Apart by more than the gap: two pieces, clipped to the band and rounded outwards.
        { [[-10, 5, 30.5f, 40], [100, 10, 140, 50]], [[0, 0, 21, 20], [90, 0, 130, 20]] },
        // Within the gap, or overlapping: one piece.
        { [[0, 10, 40, 20], [60, 12, 80, 18], [70, 10, 90, 30]], [[0, 0, 80, 20]] },
        // Outside the band or empty: nothing.
        { [[500, 10, 600, 20], [20, 10, 20, 20]], [] },
        // More pieces than a band is kept as: the whole of them as one.
        { [[10, 10, 15, 12], [50, 10, 55, 12], [90, 10, 95, 12], [130, 10, 135, 12], [170, 10, 175, 15]], [[0, 0, 165, 5]] },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void ABandIsKeptAsTheFewPiecesItsMembersReach(float[][] boxes, int[][] expected)
    {
        // A band 200 x 20 pixels whose top-left is at (10, 10) on the screen.
        var band = SKRect.Create(10, 10, 200, 20);
        // Results are relative to the band's corner. In the first case the box from x -10 to 30.5
        // is clipped to 10 to 30.5, shifted to 0 to 20.5 and rounded out to 0 to 21.
        var pieces = StillPicture.Pieces([.. boxes.Select(static b => new SKRect(b[0], b[1], b[2], b[3]))], band, 200, 20);
        Assert.Equal(expected.Select(static e => new SKRectI(e[0], e[1], e[2], e[3])), pieces);
    }
}
