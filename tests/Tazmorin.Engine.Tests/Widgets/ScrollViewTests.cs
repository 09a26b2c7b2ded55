/*
 * Drives a scrolling list with a simulated pointer and wheel, and checks its offset, velocity and
 * clicks. List builds the window and its content, Item places a button at a given depth in that
 * content, and Offset reads how far the content has moved. Dragging, flicking, pulling past the
 * top and wheel scrolling each have a test, and buttons inside the list show when a gesture still
 * counts as a click.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tests.Input;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Engine.Tests.Widgets;

public class ScrollViewTests
{
    // A 600 x 800 window at the screen's centre (top edge at y = 400) onto a 2000 high list whose top starts at the window's top.
    static ScrollView List(InterfaceFixture ui, ScrollMovement movement = ScrollMovement.Elastic)
    {
        var view = InterfaceFixture.Box("List", ui.Screen, 0, 0, 600, 800);
        var content = new Node("Content");
        var rect = content.EnsureRect();
        // Anchoring to both top corners with a width delta of 0 makes the content as wide as the
        // window.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, 2000);
        view.AddChild(content);
        return view.With(new ScrollView { Content = content, Movement = movement });
    }

    // An item of the list whose centre stands some way below the list's top.
    static Button Item(ScrollView list, string name, float belowTop) =>
        InterfaceFixture.Box(name, list.Content, 0, 1000 - belowTop, 500, 150).With(new Button());

    /// <summary>
    /// The offset is 0 with the list at its top and grows as the content moves up, to 2000 - 800 =
    /// 1200 at the bottom.
    /// </summary>
    static float Offset(ScrollView list) => list.Content.Rect!.AnchoredPosition.Y;

    [Fact]
    public void ADragPastTheThresholdScrollsWithTheFingerAndDoesNotClick()
    {
        using var ui = new InterfaceFixture();
        var list = List(ui);
        // Without inertia the list stays where the finger leaves it, which the tap at the end
        // relies on.
        list.Inertia = false;
        var item = Item(list, "Middle", 500);
        var clicks = 0;
        item.Clicked += () => clicks++;

        ui.Press(0, -100);
        for (var y = -70; y <= 200; y += 30) ui.MoveTo(0, y);
        // The finger went from -100 to 200, and the whole 300 counts, including the part covered
        // before the drag threshold was passed.
        Assert.Equal(300, Offset(list), 3);
        Assert.True(list.IsDragging);
        Assert.False(item.IsPressed);
        ui.Release(0, 200);

        Assert.Equal(0, clicks);
        Assert.False(list.IsDragging);
        // A short press on the same item, now 300 higher, still clicks it.
        ui.Tap(0, 200);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ContentClippedAwayByTheWindowCannotBeClickedUntilScrolledIn()
    {
        using var ui = new InterfaceFixture();
        var list = List(ui);
        var hidden = Item(list, "Hidden", 900);
        var clicks = 0;
        hidden.Clicked += () => clicks++;

        // The button's centre is at 400 - 900 = -500, below the window's bottom edge at -400.
        ui.Tap(0, -500);
        Assert.Equal(0, clicks);
        Assert.Null(ui.Router.HoveredNode);

        // A normalized y of 1 is the top and 0 the bottom, so 0.5 is half of 1200. That lifts the
        // button from -500 to 100, inside the window.
        list.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(600, Offset(list), 3);
        ui.Frame();
        ui.Tap(0, 100);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFlickCoastsSlowerAndSlowerThenStops()
    {
        using var ui = new InterfaceFixture();
        var list = List(ui);
        ui.Press(0, -300);
        for (var i = 1; i <= 6; i++) ui.MoveTo(0, -300 + 20 * i);
        ui.Release(0, -180);

        var speed = list.Velocity.Y;
        Assert.True(speed > 100, $"speed after the flick {speed}");
        var stoppedAt = -1;
        // The loop gives up after 600 frames, leaving stoppedAt at -1, so a list that never rests
        // fails the check instead of hanging the test.
        for (var frame = 0; frame < 600 && stoppedAt < 0; frame++)
        {
            ui.Frame();
            Assert.True(list.Velocity.Y <= speed, "coasting never speeds up");
            speed = list.Velocity.Y;
            if (speed == 0) stoppedAt = frame;
        }
        Assert.True(stoppedAt > 0, "the list stops");
        var rest = Offset(list);
        // The drag itself covered 120, so a larger offset shows that the list coasted on; 1200 is
        // the end of the content.
        Assert.True(rest > 120 && rest <= 1200, $"rest {rest}");
        ui.Frames(10);
        Assert.Equal(rest, Offset(list));
    }

    [Fact]
    public void PulledPastTheTopTheListResistsAndSpringsBack()
    {
        using var ui = new InterfaceFixture();
        var list = List(ui);
        ui.Press(0, 0);
        for (var i = 1; i <= 8; i++) ui.MoveTo(0, -25 * i);
        // Pulling down past the top makes the offset negative. The finger moved 200, and
        // resistance must keep the list from following that far.
        var pulled = -Offset(list);
        Assert.True(pulled > 0 && pulled < 200, $"pulled {pulled}");
        ui.Release(0, -200);

        ui.Frames(60);
        Assert.Equal(0, Offset(list), 3);
        Assert.Equal(Vector2.Zero, list.Velocity);
        Assert.Equal(1, list.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void TheWheelScrollsByNotchesAndStopsAtTheEnds()
    {
        using var ui = new InterfaceFixture();
        var list = List(ui, ScrollMovement.Clamped);
        // A negative notch count scrolls towards the end of the list. Turning back by more notches
        // than were used must stop at exactly 0.
        ui.Wheel(0, 0, -2);
        Assert.Equal(2 * ScrollView.DefaultWheelStep, Offset(list), 3);
        ui.Wheel(0, 0, 5);
        Assert.Equal(0, Offset(list));
        ui.Wheel(0, 0, -100);
        Assert.Equal(1200, Offset(list), 3);
        Assert.Equal(0, list.NormalizedPosition.Y, 4);
    }
}
