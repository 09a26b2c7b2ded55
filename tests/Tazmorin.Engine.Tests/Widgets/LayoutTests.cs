/*
 * Checks where layout groups put their children and how fitted panels take their size. The
 * table-driven test builds a panel with one group, forces a rebuild and compares the text from
 * Placed with the expected rectangles. The fitter tests run inside an interface fixture, where the
 * frame's own pass must notice changes and must do no work when nothing has changed. Measured
 * stands in for content with a known wish and counts the passes that ask it.
 */
using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tests.Input;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Engine.Tests.Widgets;

public class LayoutTests
{
    /// <summary>
    /// The height is fixed by the constructor while the width can be changed later. Passes goes up
    /// once per horizontal measuring, which lets a test see whether layout ran at all.
    /// </summary>
    sealed class Measured(float width, float height) : Component, ILayoutElement
    {
        public int Passes;
        public float PreferredWidth { get; set; } = width;
        public float PreferredHeight => height;
        public void CalculateLayoutInputHorizontal() => Passes++;
    }

    static Node Panel(Node parent, float width, float height) => InterfaceFixture.Box("Panel", parent, 0, 0, width, height);

    static Node Child(Node parent, float width = 100, float height = 50) => InterfaceFixture.Box($"C{parent.ChildCount}", parent, 0, 0, width, height);

    // Each laid-out child as "left,top,width,height", measured from the panel's top-left corner.
    static string Placed(Node panel)
    {
        var p = panel.Rect!;
        var parts = panel.Children.Select(c =>
        {
            var r = c.Rect!;
            // Positions are relative to the panel's pivot with y pointing up, so they are turned
            // into distances from its top-left corner. With centred pivots, a 100 x 50 child at
            // (-440, 70) in a 1000 x 200 panel has left = -440 - 50 + 500 = 10 and top = 100 - (70
            // + 25) = 5.
            var left = r.LocalPivotPosition.X - r.Pivot.X * r.Width + p.Pivot.X * p.Width;
            var top = (1 - p.Pivot.Y) * p.Height - (r.LocalPivotPosition.Y + (1 - r.Pivot.Y) * r.Height);
            // Rounding to one decimal turns thirds into stable text such as 333.3, and the
            // invariant culture keeps a decimal comma from mixing with the separators.
            return string.Join(",", new[] { left, top, r.Width, r.Height }.Select(v => MathF.Round(v, 1).ToString(CultureInfo.InvariantCulture)));
        });
        return string.Join(" | ", parts);
    }

    /// <summary>
    /// The names must match the switch labels in the test below; a name without a label would leave
    /// the panel with no children.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "row", "10,5,100,50 | 125,5,100,50 | 240,5,100,50" },
        { "row centred", "330,75,100,50 | 445,75,100,50 | 560,75,100,50" },
        { "row sharing spare width", "0,0,333.3,200 | 333.3,0,333.3,200 | 666.7,0,333.3,200" },
        { "row short of room", "0,0,150,50 | 150,0,250,50" },
        { "column sized by its children", "0,0,1000,40 | 0,50,1000,60 | 0,0,77,77" },
        { "grid of two columns", "0,0,100,100 | 110,0,100,100 | 0,110,100,100 | 110,110,100,100 | 0,220,100,100" },
        { "grid from the upper right", "110,0,100,100 | 0,0,100,100 | 110,110,100,100" },
        { "grid filling columns", "0,0,100,100 | 0,110,100,100 | 110,0,100,100" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void GroupsPlaceTheirChildrenByTheirSettings(string layout, string expected)
    {
        var panel = Panel(new Node("Root"), 1000, 200);
        switch (layout)
        {
            case "row":
                // The first child starts at the left padding of 10, and each next one 100 + 15
                // further on: 10, 125, 240.
                panel.AddComponent(new HorizontalLayoutGroup { Padding = new(10, 20, 5, 5), Spacing = 15 });
                for (var i = 0; i < 3; i++) Child(panel);
                break;
            case "row centred":
                // The children and gaps take 330 of the 970 left inside the padding. Half of the
                // spare 640, plus the left padding of 10, gives 330; vertically (190 - 50) / 2 + 5
                // gives 75.
                panel.AddComponent(new HorizontalLayoutGroup { Padding = new(10, 20, 5, 5), Spacing = 15, ChildAlignment = LayoutAlignment.MiddleCenter });
                for (var i = 0; i < 3; i++) Child(panel);
                break;
            case "row sharing spare width":
                panel.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
                for (var i = 0; i < 3; i++) Child(panel).AddComponent(new Measured(100, 50));
                break;
            case "row short of room":
                panel.Rect!.SizeDelta = new Vector2(400, 50);
                // The minimums take 300 of the 400 and the preferred widths want 200 more. The 100
                // that remains covers half of each wish: 100 + 50 = 150 and 200 + 50 = 250.
                panel.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true });
                Child(panel).AddComponent(new LayoutElement { MinWidth = 100, PreferredWidth = 200, PreferredHeight = 50 });
                Child(panel).AddComponent(new LayoutElement { MinWidth = 200, PreferredWidth = 300, PreferredHeight = 50 });
                break;
            case "column sized by its children":
                panel.AddComponent(new VerticalLayoutGroup { Spacing = 10, ChildControlWidth = true, ChildControlHeight = true, ChildForceExpandWidth = true });
                Child(panel).AddComponent(new LayoutElement { PreferredHeight = 40 });
                Child(panel).AddComponent(new LayoutElement { PreferredHeight = 60 });
                var badge = Child(panel, 77, 77);
                badge.EnsureRect().Anchor(new Vector2(0, 1), new Vector2(77, 77), pivotAt: new Vector2(0, 1));
                // The ignored badge keeps its own 77 x 77 place in the corner and takes no room in
                // the column.
                badge.AddComponent(new LayoutElement { IgnoreLayout = true });
                break;
            case "grid of two columns":
                // Cells are 100 x 100 whatever the child's own size, and a step is 110. The fifth
                // child starts a third row at 220, below the panel's 200 height.
                panel.AddComponent(new GridLayoutGroup { Spacing = new(10), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2 });
                for (var i = 0; i < 5; i++) Child(panel);
                break;
            case "grid from the upper right":
                // The block of cells stays at the panel's left; the corner changes the order of
                // filling, so the first child takes the right column at 110.
                panel.AddComponent(new GridLayoutGroup { Spacing = new(10), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2, StartCorner = GridCorner.UpperRight });
                for (var i = 0; i < 3; i++) Child(panel);
                break;
            case "grid filling columns":
                // Children go down a column of two before the third starts the next column.
                panel.AddComponent(new GridLayoutGroup { Spacing = new(10), Constraint = GridConstraint.FixedRowCount, ConstraintCount = 2, StartAxis = GridAxis.Vertical });
                for (var i = 0; i < 3; i++) Child(panel);
                break;
        }

        // The panel is not on a stage, so no frame would lay it out and the rebuild is asked for
        // directly.
        LayoutRebuilder.ForceRebuildLayoutImmediate(panel);
        Assert.Equal(expected, Placed(panel));
    }

    [Fact]
    public void AFittedListGrowsWithItsItemsInTheFramePassAndIsLeftAloneAtRest()
    {
        using var ui = new InterfaceFixture();
        var list = Panel(ui.Screen, 600, 10);
        list.AddComponent(new VerticalLayoutGroup { Padding = new(Top: 20, Bottom: 20), Spacing = 10 });
        list.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var measured = Child(list, 600, 100).With(new Measured(600, 100));
        Child(list, 600, 100);
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
        // Padding 20 + 20, two items of 100 and one gap of 10 make 250. A third item adds 110, and
        // an inactive one gives up both its height and its gap.
        Assert.Equal(250, list.Rect!.Height, 3);

        // A few frames let pending layout finish before the count is taken.
        ui.Frames(3);
        var passes = measured.Passes;
        ui.Frames(30);
        Assert.Equal(passes, measured.Passes);

        Child(list, 600, 100);
        ui.Frame();
        Assert.Equal(360, list.Rect.Height, 3);
        list.GetChild(0).SetActive(false);
        ui.Frame();
        Assert.Equal(250, list.Rect.Height, 3);
    }

    [Fact]
    public void AFitterTakesThePreferredSizeOfAnElementOnItsNode()
    {
        using var ui = new InterfaceFixture();
        var label = Panel(ui.Screen, 10, 10);
        var text = label.With(new Measured(250, 64));
        label.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        ui.Frame();
        Assert.Equal(new Vector2(250, 64), label.Rect!.Size);

        // An element whose wish changes says so; the frame's pass picks it up.
        text.PreferredWidth = 400;
        LayoutRebuilder.MarkLayoutForRebuild(label);
        ui.Frame();
        Assert.Equal(400, label.Rect.Width);
    }
}
