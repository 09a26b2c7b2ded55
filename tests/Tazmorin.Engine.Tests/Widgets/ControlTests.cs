/*
 * Drives a slider and a group of toggles with simulated pointer input and checks their values,
 * their events and the nodes that show their state.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Tests.Input;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Engine.Tests.Widgets;

public class ControlTests
{
    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndShowsItsFill()
    {
        using var ui = new InterfaceFixture();
        var track = InterfaceFixture.Box("Volume", ui.Screen, 0, 0, 600, 40);
        var fill = InterfaceFixture.Box("Fill", track, 0, 0, 0, 0);
        var handle = InterfaceFixture.Box("Handle", track, 0, 0, 40, 40);
        var slider = track.With(new Slider { MaxValue = 10, WholeNumbers = true, Fill = fill, Handle = handle });
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The track runs from -300 to 300. A press 190 along it gives 190 / 600 * 10 = 3.17,
        // rounded to 3; 400 along gives 6.67, rounded to 7; x = 500 is past the end and is held at
        // 10.
        ui.Press(-300 + 190, 0);
        Assert.Equal(3, slider.Value);
        ui.MoveTo(-300 + 400, 0);
        ui.MoveTo(500, 0);
        ui.Release(500, 0);

        Assert.Equal(10, slider.Value);
        Assert.Equal([3f, 7f, 10f], values);
        Assert.Equal(1, fill.Rect!.AnchorMax.X);
        Assert.Equal(1, handle.Rect!.AnchorMin.X);
    }

    [Fact]
    public void TogglesInAGroupKeepExactlyOneOn()
    {
        using var ui = new InterfaceFixture();
        var group = ui.Screen.With(new ToggleGroup());
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var node = InterfaceFixture.Box($"Tab{i}", ui.Screen, -300 + 300 * i, 0, 200, 100);
            var mark = InterfaceFixture.Box("Mark", node, 0, 0, 50, 50);
            toggles[i] = node.With(new Toggle { Mark = mark, Group = group, IsOn = i == 0 });
        }
        var changes = new List<string>();
        // Handlers are attached after the first toggle is set on, so the list holds just the
        // changes made by taps: the old toggle going off, then the new one going on.
        foreach (var t in toggles) t.ValueChanged += on => changes.Add($"{t.Node.Name} {on}");

        ui.Tap(300, 0);
        Assert.Equal(["Tab0 False", "Tab2 True"], changes);
        Assert.Same(toggles[2], group.ActiveToggle);
        Assert.False(toggles[0].Mark!.ActiveSelf);

        // Tapping the active toggle leaves it on until AllowSwitchOff is set below.
        ui.Tap(300, 0);
        Assert.True(toggles[2].IsOn);

        group.AllowSwitchOff = true;
        ui.Tap(300, 0);
        Assert.False(group.AnyTogglesOn);
    }
}
