/*
 * Checks that ArtLibrary can split an SVG into a still remainder and its moving groups, each found
 * under a key built by ArtParts.KeyOf. The test writes one drawing to a temporary folder and
 * probes single points of both pieces through Pixel, which turns SVG coordinates into raster
 * pixels.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tests.Drawing;

public class ArtPartsTests
{
    /// <summary>
    /// The sails reach x = -50 to 50 and the body just -40 to 40, so a point at x = 45 belongs to
    /// the sails alone.
    /// </summary>
    const string Mill = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-100 -150 200 200">
        <defs><linearGradient id="g"><stop offset="0" stop-color="#f00"/></linearGradient></defs>
        <g stroke="#000">
        <rect x="-40" y="-100" width="80" height="100" fill="#00f"/>
        <g id="anim-spin-sails" transform="translate(0 -90)"><rect x="-50" y="-5" width="100" height="10" fill="#0f0"/></g>
        </g>
        </svg>
        """;

    [Fact]
    public void APieceSplitsIntoItsStillRestAndItsMovingPartsWhichPutTogetherGiveItBack()
    {
        var folder = Directory.CreateTempSubdirectory("taz-art").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "art", "b"));
            File.WriteAllText(Path.Combine(folder, "art", "b", "mill.svg"), Mill);
            using var library = new ArtLibrary(folder);

            var part = Assert.Single(library.MovingParts("b/mill"));
            // The part's pivot comes from the group's translate.
            Assert.Equal(new ArtPart("anim-spin-sails", new System.Numerics.Vector2(0, -90)), part);

            var still = library.Find(ArtParts.KeyOf("b/mill", ArtParts.Still))!;
            var sails = library.Find(ArtParts.KeyOf("b/mill", part.Id))!;
            Assert.Equal(0, Pixel(still, 45, -90).Alpha);
            // The part is drawn around its own pivot, so (45, 0) here is the mill's (45, -90).
            Assert.Equal(SKColors.Lime, Pixel(sails, 45, 0));
            Assert.Equal(SKColors.Blue, Pixel(still, 0, -50));
            // This is (0, -50) on the mill, where the body would show if it had come along with
            // the sails.
            Assert.Equal(0, Pixel(sails, 0, 40).Alpha);
            Assert.Null(library.Find("b/mill#anim-none"));
            Assert.Empty(library.MovingParts("b/nothing"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    // The colour of a piece at an SVG point (the pivot being 0, 0).
    static SKColor Pixel(ArtPiece piece, float x, float y)
    {
        var raster = piece.Raster(1);
        using var bitmap = SKBitmap.FromImage(raster.Image);
        // At scale 1, x = 45 with a left bound of -100 gives 145, less the offset at which the
        // raster starts within the piece.
        var px = (int)((x - piece.Bounds.Left) * raster.Scale) - raster.Offset.X;
        var py = (int)((y - piece.Bounds.Top) * raster.Scale) - raster.Offset.Y;
        // A raster covers just part of the piece, so a point outside it counts as transparent.
        // Area places the raster within an image that may be larger.
        return px < 0 || py < 0 || px >= raster.Width || py >= raster.Height ? SKColors.Transparent : bitmap.GetPixel(raster.Area.Left + px, raster.Area.Top + py);
    }
}
