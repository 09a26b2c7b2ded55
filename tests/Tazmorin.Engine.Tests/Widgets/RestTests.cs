/*
 * Checks that a scrolling list opened in the middle of a click is laid out by the next frame, and
 * that an unchanging screen allocates no memory as the stage steps. Both tests build their list
 * through LaidOutList.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tests.Input;
using Tazmorin.Engine.Widgets;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Engine.Tests.Widgets;

public class RestTests
{
    static ScrollView LaidOutList(Node parent, int items)
    {
        var view = InterfaceFixture.Box("List", parent, 0, 0, 600, 800);
        var content = new Node("Content");
        // The height starts at 0 and is left to the fitter; pinning the pivot to the top makes the
        // content grow downwards.
        content.EnsureRect().Anchor(new Vector2(0.5f, 1), new Vector2(600, 0), pivotAt: new Vector2(0.5f, 1));
        // The group sets the width but not the height, so the items keep their own 120.
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10, ChildControlWidth = true, ChildForceExpandWidth = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        view.AddChild(content);
        for (var i = 0; i < items; i++) InterfaceFixture.Box($"Item{i}", content, 0, 0, 100, 120).With(new Button());
        return view.With(new ScrollView { Content = content });
    }

    [Fact]
    public void AListOpenedByAClickIsLaidOutByTheNextFrame()
    {
        using var ui = new InterfaceFixture();
        ScrollView? opened = null;
        InterfaceFixture.Box("Open", ui.Screen, 0, -800, 300, 120).With(new Button()).Clicked += () => opened = LaidOutList(ui.Screen, 5);

        ui.Tap(0, -800);
        ui.Frame();
        Assert.Empty(ui.Log.Errors);
        Assert.NotNull(opened);
        Assert.Equal(5 * 120 + 4 * 10, opened.Content.Rect!.Height, 3);
    }

    [Fact]
    public void ARestingScreenAllocatesNothingPerFrame()
    {
        using var ui = new InterfaceFixture();
        LaidOutList(ui.Screen, 20);
        ui.MoveTo(0, 0);
        // Settles the first layout and the pointer's arrival over the list before measuring.
        ui.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the stage directly, so the figure covers the stage's own work on this thread.
        for (var i = 0; i < 100; i++) ui.Stage.Step(InterfaceFixture.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
