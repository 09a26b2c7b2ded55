using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Tests.Drawing;

namespace Tazmorin.Design.Tests.Location;

/// <summary>The field's still pictures against the same town drawn piece by piece.</summary>
public class FieldStillTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    public void ABuiltTownLooksTheSameFromItsPicturesAsDrawnPieceByPiece(int island, int location)
    {
        using var town = new TownStage(island, location, coins: 1e15);
        town.BuildAll(20);
        var field = town.Field;
        var (below, above) = (field.stillBelow!, field.stillAbove!);
        // Of the road, the bridges and the props, those away from the river's ripples are drawn with the ground; the rest over them.
        var lowered = Enumerable.Range(0, below.MemberCount).Count(i => below.MemberNode(i).IsDescendantOf(field.aboveLayers[0]) || below.MemberNode(i).IsDescendantOf(field.holder!));
        Assert.InRange(lowered, 1, below.MemberCount - 1);
        Assert.True(above.MemberCount > 0);

        // Held in the pictures, and then every piece drawn in its own place, at the same moment.
        for (var i = 0; i < StillPicture.SteadyFrames + 1; i++) Capture.Render(town.Stage, TestWindow.Width, TestWindow.Height).Dispose();
        using var pictured = Picture(town);
        field.still!.Enabled = false;
        below.Clear();
        above.Clear();
        using var direct = Picture(town);
        Assert.Equal(0, PictureDifference.DifferingPixels(direct, pictured));
        Assert.Empty(town.Log.Errors);
    }

    static SKBitmap Picture(TownStage town)
    {
        using var image = Capture.Render(town.Stage, TestWindow.Width, TestWindow.Height);
        return SKBitmap.FromImage(image);
    }
}
