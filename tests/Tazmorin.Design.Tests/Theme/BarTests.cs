/*
 * Checks that a bar's value narrows only the clip, to the track's width at most (1.5 gives 1, NaN
 * gives 0), while the stripes inside keep the full width.
 */
using Tazmorin.Design.Theme;

namespace Tazmorin.Design.Tests.Theme;

public class BarTests
{
    [Theory]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void AShortFillIsClippedToItsShareAndNeverSqueezed(float value, float shown)
    {
        var bar = Badges.Bar(420, "gold");
        bar.Value = value;

        var stripes = bar.fillClip.Find("Stripes")!;
        Assert.Equal(bar.trackWidth * shown, bar.fillClip.Rect!.Width, 3);
        Assert.Equal(bar.trackWidth, stripes.Rect!.Width, 3);
    }
}
