/*
 * Checks the easing presets and the keyed curves: their end values, their shape at chosen times,
 * and that they hold the end values outside their range. Presets are read both as a Curve and
 * through Ease.Apply.
 */
using Tazmorin.Engine.Animation;

namespace Tazmorin.Engine.Tests.Animation;

public class CurveTests
{
    /// <summary>
    /// Taken from the enum, so a newly added preset is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryPresetStartsAtZeroEndsAtOneAndHoldsOutside(Ease ease)
    {
        var curve = Curve.Of(ease);
        Assert.Equal((0f, 1f), (curve.Evaluate(0), curve.Evaluate(1)));
        Assert.Equal((0f, 1f), (curve.Evaluate(-3), curve.Evaluate(7)));
    }

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75; OutBounce first touches 1 at 1/2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    public void PresetsHaveTheirShape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 4);

    [Fact]
    public void BackAndElasticShapesOvershootTheirEnds()
    {
        Assert.True(Ease.OutBack.Apply(0.7f) > 1);
        Assert.True(Ease.InBack.Apply(0.3f) < 0);
        Assert.True(Ease.OutElastic.Apply(0.1f) > 1);
    }

    [Fact]
    public void KeyedCurvesPassThroughTheirKeysAndFollowTheirTangents()
    {
        var hump = new Curve(new Keyframe(0, 0, 0, 4), new Keyframe(0.5f, 1), new Keyframe(1, 0, -4, 0));
        Assert.Equal((0f, 1f, 0f), (hump.Evaluate(0), hump.Evaluate(0.5f), hump.Evaluate(1)));
        // A straight line to the key at 0.5 would give only 0.2 here; the starting tangent of 4
        // lifts the curve above 0.3.
        Assert.True(hump.Evaluate(0.1f) > 0.3f);

        var line = Curve.Line(2, 6, duration: 2);
        Assert.Equal(4, line.Evaluate(1), 5);
        Assert.Equal(6, line.Evaluate(5));

        var steps = Curve.Points((0, 0), (1, 10), (2, 10));
        Assert.Equal(5, steps.Evaluate(0.5f), 4);
        Assert.Equal(10, steps.Evaluate(1.5f), 4);
        Assert.Same(Curve.Linear, Curve.Of(Ease.Linear));
    }
}
