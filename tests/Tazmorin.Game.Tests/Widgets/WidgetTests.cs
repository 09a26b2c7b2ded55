/*
 * Covers several independent widgets: the upgrade comparison, gift cell text, hourly gain text,
 * the smoothed slider and the flow layout. The comparison tests depend on call order, because
 * PerformanceDeltaStatic remembers the last gain for each key and compares the next call with it.
 * The slider test steps the stage frame by frame, while the layout test forces one rebuild and
 * reads the resulting positions.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Tests.Economy;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Tests.Widgets;

public class WidgetTests
{
    public WidgetTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Gain can be changed between calls, so one item can report a new value under the same key.
    /// </summary>
    sealed class Earner(string key, double gain, bool earns = true) : IGainProgressItem
    {
        public double Gain = gain;
        public string GetGainKey() => key;
        public bool HasGain() => earns;
        public double GetGainPerTime() => Gain;
        public Node? GetGainUI() => null;
        public Node? GetParentTransform() => null;
    }

    [Theory]
    [InlineData(10, 10.4, false)]
    [InlineData(10, 10.6, true)]
    [InlineData(10, 8, false)]
    public void OnlyARiseOfMoreThanFivePercentIsCelebrated(double before, double after, bool shown)
    {
        using var game = new EconomyFixture();
        var item = new Earner("build_0", before);
        // The first sight of a key has nothing to compare with, so it shows nothing and only
        // stores the base.
        Assert.False(PerformanceDeltaStatic.ShowUpgrades([item], false));
        item.Gain = after;
        Assert.Equal(shown, PerformanceDeltaStatic.ShowUpgrades([item], false));
        // The base moves even when nothing was shown. From 10 to 10.4 is 4%, and 10.4 * 1.02 =
        // 10.608 is 2% more; measured from the first 10 it would be over 5% and be shown.
        item.Gain = after * 1.02;
        Assert.False(PerformanceDeltaStatic.ShowUpgrades([item], false));
    }

    [Fact]
    public void AResetIsTheBaseOfTheNextComparisonAndANonEarnerKeepsItsValue()
    {
        using var game = new EconomyFixture();
        var idle = new Earner("build_1", 5, earns: false);
        // Items are matched by key and not by object, so a new Earner with "build_0" and 11 is
        // compared with the 10 stored here and rises by 10%.
        PerformanceDeltaStatic.Reset([new Earner("build_0", 10), idle]);
        idle.Gain = 50;
        Assert.False(PerformanceDeltaStatic.ShowUpgrades([idle], false));
        Assert.True(PerformanceDeltaStatic.ShowUpgrades([new Earner("build_0", 11)], false));
        // A rise from 11 to 20 is well over the limit, so only the hidden flag keeps the result
        // false.
        Assert.False(PerformanceDeltaStatic.ShowUpgrades([new Earner("build_0", 20)], hidden: true));
    }

    /// <summary>
    /// The prefix goes on counts from two up; a negative count keeps its own sign and gets no
    /// prefix. The comma in "x2,500" relies on the invariant culture set in the constructor.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(0, "")]
    [InlineData(-3, "-3")]
    [InlineData(12, "x12")]
    [InlineData(2500, "x2,500")]
    public void AGiftCellCountsFromTwoUpAndShowsASpending(int count, string shown) =>
        Assert.Equal(shown, GameGiftView.CounterText(new Game.Loot.GameGiftItem { itemKey = "wood", Count = count }, showAvailableCount: false, prefixCounter: "x"));

    [Fact]
    public void GainAnHourReadsInBigNumbers()
    {
        using var game = new EconomyFixture();
        TestTexts.Use(new Dictionary<string, string> { ["Time/per_hour"] = "%val / h" });
        Assert.Equal("", PerformanceDeltaStatic.GainPerTimeToText(0));
        // The gain is per second, so 1 becomes 3,600 an hour and takes the place of %val. A gain
        // of zero gives an empty text without using the pattern.
        Assert.Equal("3,600 / h", PerformanceDeltaStatic.GainPerTimeToText(1));
    }

    [Fact]
    public void ASmoothSliderRunsItsFinishActionWhenCloseButStopsOnlyWhenVeryClose()
    {
        using var game = new EconomyFixture();
        var node = new Node("Bar");
        var slider = node.AddComponent(new Slider());
        var smooth = node.AddComponent(new SmoothSlider());
        game.Stage.Add(node);
        var finished = 0;
        smooth.SetAnimValue(0, 1);
        smooth.onFinishAnimation = () => finished++;
        // The frame limit of 600, ten seconds, ends the loop if the slider never settles, so the
        // test fails instead of hanging.
        var frames = 0;
        while (!smooth.IsFinishAnimation(false) && frames++ < 600) game.Stage.Step(1 / 60.0);
        Assert.Equal(1, finished);
        var stopped = smooth.ValueUnsmooth;
        // The slider may stop up to Diff short of its target, and one more step must leave it
        // exactly there.
        Assert.InRange(stopped, 1 - SmoothSlider.Diff, 1);
        game.Stage.Step(1 / 60.0);
        Assert.Equal(stopped, smooth.ValueUnsmooth);
        Assert.Equal(stopped, slider.Value);
        // Setting the value directly reaches the Slider at once, with no step in between.
        smooth.ValueUnsmooth = 0.25f;
        Assert.Equal(0.25f, slider.Value);
    }

    [Fact]
    public void AFlowLayoutWrapsIntoRowsAndCountsTheRightPaddingAsWidth()
    {
        using var game = new EconomyFixture();
        var holder = new Node("Flow");
        holder.EnsureRect().SizeDelta = new Vector2(300, 0);
        var flow = holder.AddComponent(new CombineLayout { Paddings = new() { Left = 10, Right = 10 }, SpacingHorizontal = 5, SpacingVertical = 4 });
        var items = new List<Node>();
        // The first two items start at 10 and 10 + 100 + 5 = 115. A third would run from 220 to
        // 320, beyond the 300 wide holder, so it wraps. The item of 400 fits no row and gets one
        // to itself.
        foreach (var width in new[] { 100f, 100, 100, 400 })
        {
            var child = new Node("Item");
            child.EnsureRect().SizeDelta = new Vector2(width, 20);
            holder.AddChild(child);
            items.Add(child);
        }
        game.Stage.Add(holder);
        LayoutRebuilder.ForceRebuildLayoutImmediate(holder);

        // AnchoredPosition is where the pivot lies, so the pivot's share of the width is taken off
        // to get the left edge. The tops below are worked out likewise.
        float Left(Node n) => n.Rect!.AnchoredPosition.X - n.Rect.SizeDelta.X * n.Rect.Pivot.X;
        Assert.Equal([10f, 115, 10, 10], items.Select(Left));
        Assert.Equal([0f, 0, -24, -48], items.Select(n => n.Rect!.AnchoredPosition.Y + n.Rect.SizeDelta.Y * (1 - n.Rect.Pivot.Y)));
        // Three rows of 20 and two gaps of 4 make 68; that is also why the tops lie 24 apart.
        Assert.Equal(68, flow.ActualSize.Y);
    }
}
