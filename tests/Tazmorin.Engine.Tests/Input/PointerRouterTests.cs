/*
 * Drives the pointer router through InterfaceFixture and checks who receives presses, clicks,
 * hovering and drags. Every fixture call posts an event and then runs a frame, which draws first
 * so that hit areas are current and then steps the stage so that the event is handled. Results can
 * therefore be asserted right after the call. Targets are told apart by drawing order, with later
 * siblings on top, and positions are interface pixels from the screen's centre.
 */
using System.Numerics;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Engine.Tests.Input;

public class PointerRouterTests
{
    /// <summary>
    /// Both handlers write to a list shared by several recorders, so the order of events across
    /// nodes can be checked as well as their number.
    /// </summary>
    sealed class Recorder(List<string> log) : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerEnter(PointerEventData data) => log.Add($"enter {Node.Name}");
        public void OnPointerExit(PointerEventData data) => log.Add($"exit {Node.Name}");
    }

    sealed class Field : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public bool IsDragging;
        public void OnBeginDrag(PointerEventData data) => IsDragging = true;
        public void OnDrag(PointerEventData data) { }
        public void OnEndDrag(PointerEventData data) => IsDragging = false;
    }

    [Fact]
    public void APressAndReleaseClicksOnceAndShrinksTheButtonWhileHeld()
    {
        using var ui = new InterfaceFixture();
        var button = InterfaceFixture.Box("Ok", ui.Screen, 0, 0, 300, 120).With(new Button());
        var events = new List<string>();
        button.Clicked += () => events.Add("click");
        button.PointerDown += () => events.Add("down");
        button.PointerUp += () => events.Add("up");

        ui.Press(10, 10);
        Assert.True(button.IsPressed);
        Assert.Equal(Button.PressedScale, button.Node.LocalScale.X, 4);
        Assert.Equal(1, ui.Router.TouchCount);
        Assert.True(ui.Router.IsPointerOverInterface);

        // The release is a little away from the press but still on the button, so it counts as a
        // click. The click comes after the up event.
        ui.Release(12, 8);
        Assert.Equal(["down", "up", "click"], events);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
        Assert.Equal(0, ui.Router.TouchCount);
    }

    [Fact]
    public void APressThatDoesNotReleaseOnTheButtonOrIsNotInteractableDoesNotClick()
    {
        using var ui = new InterfaceFixture();
        var button = InterfaceFixture.Box("Ok", ui.Screen, 0, 0, 300, 120).With(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;

        ui.Press(0, 0);
        // The button reaches only 60 pixels above the centre, so a release at 400 is well outside
        // it. The button must still let go of its pressed state.
        ui.Release(0, 400);
        Assert.False(button.IsPressed);

        button.Interactable = false;
        ui.Tap(0, 0);
        // The count covers both attempts: the release outside and the tap while not interactable.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AButtonCoveredByAHitAreaDrawnAboveItGetsNothing()
    {
        using var ui = new InterfaceFixture();
        var button = InterfaceFixture.Box("Under", ui.Screen, 0, 0, 300, 120).With(new Button());
        var presses = 0;
        button.PointerDown += () => presses++;
        // Added after the button under the same parent, so it is drawn above it, and it is large
        // enough to cover it completely.
        InterfaceFixture.Box("Curtain", ui.Screen, 0, 0, 1080, 600).With(new HitArea());

        ui.Tap(0, 0);
        Assert.Equal(0, presses);
        Assert.Equal("Curtain", ui.Router.HoveredNode?.Name);

        // A picture without a hit area is not a target: the same button uncovered by a bare node clicks.
        ui.Screen.Find("Curtain")!.GetComponent<HitArea>()!.BlocksPointer = false;
        ui.Tap(0, 0);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void DraggingAcrossTheFieldEntersEachTargetOnceAndTheFieldTakesTheDrag()
    {
        using var ui = new InterfaceFixture();
        var log = new List<string>();
        var field = InterfaceFixture.Box("Field", ui.Screen, 0, 0, 1080, 400);
        field.AddComponent(new HitArea());
        var drag = field.With(new Field());
        // The targets span -400 to -200, -100 to 100 and 200 to 400 across, leaving gaps where
        // only the field is under the pointer.
        for (var i = 0; i < 3; i++)
            InterfaceFixture.Box($"B{i}", field, -300 + 300 * i, 0, 200, 200).With(new HitArea()).Node.AddComponent(new Recorder(log));

        // At -450 the press lands on the field left of B0, so the field owns the drag while the
        // pointer later passes over its children.
        ui.Press(-450, 0);
        ui.MoveTo(-300, 0);
        Assert.True(drag.IsDragging);
        ui.MoveTo(-150, 0);
        ui.MoveTo(0, 0);
        // This jumps from B1 to B2 without a stop in the gap, and B1 must still be left before B2
        // is entered. The release happens on B2, so no exit is logged for it.
        ui.MoveTo(300, 0);
        ui.Release(300, 0);

        Assert.Equal(["enter B0", "exit B0", "enter B1", "exit B1", "enter B2"], log);
        Assert.False(drag.IsDragging);
    }

    [Fact]
    public void AWorldSpriteIsHitThroughTheCameraUnlessTheInterfaceIsOverIt()
    {
        using var ui = new InterfaceFixture();
        var cameraNode = new Node("Camera");
        cameraNode.AddComponent(new Tazmorin.Engine.Drawing.Camera());
        ui.Stage.Add(cameraNode);
        var zombie = new Node("Zombie") { LocalPosition = new Vector3(1, 2, 0) };
        zombie.AddComponent(new CircleHitArea { Radius = 0.5f });
        ui.Stage.Add(zombie);
        // The fixture added the screen first, so it is moved behind the camera and zombie in
        // sibling order to be drawn over them.
        ui.Screen.SetAsLastSibling();

        // World unit (1, 2) is 192 interface pixels to the right and 384 up of the centre.
        ui.MoveTo(192 + 40, 384 - 40);
        Assert.Equal("Zombie", ui.Router.HoveredNode?.Name);
        Assert.False(ui.Router.IsPointerOverInterface);

        InterfaceFixture.Box("Panel", ui.Screen, 192, 384, 400, 400).With(new HitArea());
        ui.MoveTo(192 + 41, 384 - 40);
        Assert.Equal("Panel", ui.Router.HoveredNode?.Name);
        Assert.True(ui.Router.IsPointerOverInterface);
    }
}
