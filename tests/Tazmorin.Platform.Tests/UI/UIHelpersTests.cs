/*
 * Checks the UI helpers: walking sequences, dictionary defaults, rectangle arithmetic, world
 * rectangles and visibility, layout height, scrolling and the saved form of a grid position. The
 * scroll and visibility tests share ListScreen, a stage with one scroll view over a long list, and
 * place items at a known distance below the list's top. Layout is in pixels while world rectangles
 * are in units, so expected values are converted with Unit.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Tilemaps;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Platform.UI;

namespace Tazmorin.Platform.Tests.UI;

public class UIHelpersTests
{
    const float Unit = ScreenSpace.PixelsPerUnit;

    /// <summary>
    /// Yields 0, 10, 20 and so on, so a value can't be confused with its index. The finally block
    /// runs when the enumerator finishes or is disposed early, which makes Released proof of
    /// disposal.
    /// </summary>
    sealed class Sequence(int count) : IEnumerable<int>
    {
        public bool Released;
        public IEnumerator<int> GetEnumerator()
        {
            try { for (var i = 0; i < count; i++) yield return i * 10; }
            finally { Released = true; }
        }
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>A full-screen interface with a 960 x 960 scroll view whose top edge is 480 px above the centre, onto a 3000 high list.</summary>
    sealed class ListScreen : IDisposable
    {
        public readonly Stage Stage = new(new StageOptions { Seed = 1, Log = new MemoryLogSink() });
        public readonly ScrollView Scroll;
        public readonly Node Content;

        public ListScreen()
        {
            var screen = new Node("Screen");
            screen.AddComponent(new ScreenSpace());
            screen.EnsureRect().SizeDelta = new Vector2(ScreenSpace.Width, ScreenSpace.Height);
            var view = Box("View", screen, 0, 0, 960, 960);
            Content = new Node("Content");
            // The content hangs from the view's top edge by its own top, so its anchored Y starts
            // at 0 and equals the pixels scrolled down the list.
            Content.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(960, 3000), pivotAt: new Vector2(0.5f, 1));
            view.AddChild(Content);
            // Without limits or inertia, nothing but the helper under test decides where the
            // content ends up.
            Scroll = view.With(new ScrollView { Content = Content, Movement = ScrollMovement.Unrestricted, Inertia = false });
            Stage.Add(screen);
        }

        /// <summary>An item of the list whose top edge lies some pixels below the list's top.</summary>
        public Node Item(float belowTop) => Box("Item", Content, 0, 1500 - belowTop - 50, 900, 100);

        public float Offset => Content.Rect!.AnchoredPosition.Y;

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Places a box by its centre, measured from the parent's centre with Y upwards. An item 960
    /// below the top of the 3000 high list therefore gets y = 1500 - 960 - 50 = 490, and its top
    /// edge lies at 540.
    /// </summary>
    static Node Box(string name, Node parent, float x, float y, float width, float height)
    {
        var node = new Node(name);
        node.EnsureRect().Anchor(new Vector2(0.5f), new Vector2(width, height), new Vector2(x, y));
        parent.AddChild(node);
        return node;
    }

    [Fact]
    public void WalkingPassesIndexesInOrderAndReleasesTheSequenceEvenWhenTheCallbackFails()
    {
        var seen = new List<string>();
        UIHelpers.ForEach(new[] { "a", "b" }, (s, i) => seen.Add($"{s}{i}"));
        var sequence = new Sequence(3);
        sequence.ForEach((v, i) => seen.Add($"{v}@{i}"));
        Assert.Equal(["a0", "b1", "0@0", "10@1", "20@2"], seen);

        var failing = new Sequence(3);
        // The callback throws on the first element, so the sequence is never finished and only
        // disposal can set Released.
        Assert.Throws<InvalidOperationException>(() => failing.ForEach(_ => throw new InvalidOperationException()));
        Assert.True(failing.Released);

        var repeats = 0;
        UIHelpers.Repeat(0, _ => repeats++);
        UIHelpers.Repeat(-2, _ => repeats++);
        Assert.Equal(0, repeats);
    }

    /// <summary>
    /// A stored zero is a real value and must win over the fallback of 7; only a missing key gives
    /// the fallback, or 0 when none is passed.
    /// </summary>
    [Fact]
    public void GetOrDefaultKeepsAStoredZero()
    {
        var stock = new Dictionary<string, int> { ["coins"] = 0 };
        Assert.Equal(0, stock.GetOrDefault("coins", 7));
        Assert.Equal(7, stock.GetOrDefault("rubies", 7));
        Assert.Equal(0, stock.GetOrDefault("rubies"));
    }

    /// <summary>
    /// In absolute mode zeros share what is left: 100 - 30 = 70 gives 35 each. In relative mode 1
    /// and 3 become a quarter and three quarters. In the last case only 5 is left, so the minimum
    /// of 10 applies and the parts together run past the rectangle.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 30, 0, 0 }, true, 10, new float[] { 30, 35, 35 })]
    [InlineData(new float[] { 1, 3 }, false, 10, new float[] { 25, 75 })]
    [InlineData(new float[] { 95, 0 }, true, 10, new float[] { 95, 10 })]
    public void SplitHorizontalLaysPartsSideBySide(float[] parts, bool absolute, float minimum, float[] widths)
    {
        var split = UIHelpers.SplitHorizontal(new Rectangle(5, 2, 100, 40), parts, absolute, minimum);
        Assert.Equal(widths, split.Select(r => r.Width));
        var x = 5f;
        foreach (var r in split)
        {
            Assert.Equal((x, 2f, 40f), (r.X, r.Y, r.Height));
            x += r.Width;
        }
    }

    /// <summary>
    /// The first share is for the height, and the width uses it too unless it gets its own. With
    /// 0.5, 100 x 40 grows by 50 and 20, half on each side, so the corner moves to -25, -10. With a
    /// width share of 1 the width doubles.
    /// </summary>
    [Fact]
    public void ExpandGrowsEvenlyAndTheWidthShareFollowsTheHeightShare()
    {
        var rect = new Rectangle(0, 0, 100, 40);
        Assert.Equal(rect, UIHelpers.Expand(rect));
        Assert.Equal(new Rectangle(-25, -10, 150, 60), UIHelpers.Expand(rect, 0.5f));
        Assert.Equal(new Rectangle(-50, -10, 200, 60), UIHelpers.Expand(rect, 0.5f, 1));
        Assert.Equal(new Rectangle(10, 0, 90, 40), UIHelpers.LeftOffset(rect, 10));
        Assert.Equal(new Rectangle(0, 0, 90, 40), UIHelpers.RightOffset(rect, 10));
        Assert.Equal(new Rectangle(0, 0, 100, 7), UIHelpers.SetHeight(rect, 7));
    }

    /// <summary>
    /// Y is the top edge and the height runs downwards, so the view spans from Y to Y plus a
    /// negative height. An item that only touches the bottom edge counts as hidden until a margin
    /// is given.
    /// </summary>
    [Fact]
    public void AWorldRectStartsAtTheTopEdgeWithANegativeHeightAndTouchingIsNotVisible()
    {
        using var ui = new ListScreen();
        var rect = UIHelpers.GetWorldRect(ui.Scroll.Node);
        Assert.Equal(-480 / Unit, rect.X, 4);
        Assert.Equal(480 / Unit, rect.Y, 4);
        Assert.Equal(960 / Unit, rect.Width, 4);
        Assert.Equal(-960 / Unit, rect.Height, 4);

        // Right below the view: its top edge lies on the view's bottom edge.
        var below = ui.Item(960);
        Assert.False(UIHelpers.IsVisibleAt(below, ui.Scroll.Node));
        Assert.True(UIHelpers.IsVisibleAt(below, ui.Scroll.Node, 0.5f, 0.5f));
        Assert.True(UIHelpers.IsVisibleAt(ui.Item(400), ui.Scroll.Node));
    }

    /// <summary>
    /// Two active children and the one gap between them give 40 + 60 + 10 = 110. The inactive child
    /// adds neither height nor a gap, and an empty column gives 0, not a negative spacing.
    /// </summary>
    [Fact]
    public void MinHeightCountsActiveChildrenAndTheColumnSpacing()
    {
        var content = new Node("Content");
        content.EnsureRect();
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10 });
        Box("a", content, 0, 0, 10, 40);
        Box("b", content, 0, 0, 10, 60);
        Box("c", content, 0, 0, 10, 50).SetActive(false);
        Assert.Equal(110, UIHelpers.CalculateMinHeight(content));
        Assert.Equal(0, UIHelpers.CalculateMinHeight(new Node("Empty").With(new VerticalLayoutGroup { Spacing = 10 }).Node));
    }

    /// <summary>
    /// The padding is in world units, so the list stops 0.5 * Unit pixels short of the full 1000.
    /// The distance is measured from where the item is now, so a second call moves nothing.
    /// </summary>
    [Fact]
    public void VerticalScrollToWithoutTimeLandsDuringTheCallAndLeavesThePaddingAboveTheElement()
    {
        using var ui = new ListScreen();
        var item = ui.Item(1000);
        var viewTop = UIHelpers.GetWorldRect(ui.Scroll.Node).Y;
        using (ui.Stage.Enter()) UIHelpers.VerticalScrollTo(item, padding: 0.5f);

        Assert.Equal(viewTop - 0.5f, UIHelpers.GetWorldRect(item).Y, 4);
        Assert.Equal(1000 - 0.5f * Unit, ui.Offset, 2);
        Assert.True(((MemoryLogSink)ui.Stage.Log).Contains("Scroll delta "));

        // Already in place: the content does not move.
        using (ui.Stage.Enter()) UIHelpers.VerticalScrollTo(item, padding: 0.5f);
        Assert.Equal(1000 - 0.5f * Unit, ui.Offset, 2);
    }

    [Fact]
    public void VerticalScrollToOverTimeMovesFrameByFrameAndStopsAtATouch()
    {
        using var ui = new ListScreen();
        var item = ui.Item(960);
        // The first move happens inside the call and uses the current frame's length, so a frame
        // of 0.1 s has to run first. Each frame is then 0.1 / 0.5 = 0.2 of the way.
        ui.Stage.Step(0.1);
        using (ui.Stage.Enter()) UIHelpers.VerticalScrollTo(item, time: 0.5f);
        Assert.Equal(960 * 0.2f, ui.Offset, 2);
        ui.Stage.Step(0.1);
        ui.Stage.Step(0.1);
        Assert.Equal(960 * 0.6f, ui.Offset, 2);
        ui.Stage.Input.PointerDown(new Vector2(100, 100));
        // The frame after the touch still moves the content from 0.6 to 0.8 of the way; the two
        // after it don't.
        ui.Stage.Step(0.1);
        ui.Stage.Step(0.1);
        ui.Stage.Step(0.1);
        Assert.Equal(960 * 0.8f, ui.Offset, 2);
    }

    /// <summary>
    /// The end position is whatever the curve gives at the end, with no final jump to the target:
    /// 960 * 0.5 = 480.
    /// </summary>
    [Fact]
    public void ACurveThatEndsShortLeavesTheContentShort()
    {
        using var ui = new ListScreen();
        var item = ui.Item(960);
        using (ui.Stage.Enter()) UIHelpers.VerticalScrollTo(item, curve: t => t * 0.5f);
        Assert.Equal(480, ui.Offset, 2);
    }

    [Fact]
    public void ScrollToBringsTheTargetPivotToTheScrollViewsOrigin()
    {
        using var ui = new ListScreen();
        ui.Content.Rect!.AnchorMin = ui.Content.Rect.AnchorMax = new Vector2(0.5f);
        var item = ui.Item(1950);
        UIHelpers.ScrollTo(item);
        var itemWorld = NodeSpace.WorldPosition(item);
        var viewWorld = NodeSpace.WorldPosition(ui.Scroll.Node);
        Assert.Equal(viewWorld.X, itemWorld.X, 4);
        Assert.Equal(viewWorld.Y, itemWorld.Y, 4);

        // This box has no scroll view above it, and the call must return without an exception.
        var loose = Box("Loose", new Node("Elsewhere").With(new VerticalLayoutGroup()).Node, 0, 0, 10, 10);
        UIHelpers.ScrollTo(loose);
    }

    /// <summary>
    /// The saved text holds just x, y and z under these lower-case names, so renaming them would
    /// break reading existing saves. The constructor with two values leaves z at 0.
    /// </summary>
    [Fact]
    public void AGridPositionRoundTripsThroughASaveByName()
    {
        var saved = UIHelpers.ToSerializable(new Vector3Int(3, -4, 1));
        var json = JsonSerializer.Serialize(saved);
        Assert.Equal("""{"x":3,"y":-4,"z":1}""", json);
        Assert.Equal(new Vector3Int(3, -4, 1), JsonSerializer.Deserialize<Vector3IntSerializable>(json).ValueVector3Int);
        Assert.Equal(new Vector3Int(1, 2, 0), new Vector3IntSerializable(1, 2).ValueVector3Int);
    }
}
