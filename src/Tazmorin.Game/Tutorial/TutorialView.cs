using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Tutorial;

/// <summary>The overlay of one step: the guide's message, a pointer at what to press and an OK button; it completes itself once its step is done.</summary>
public sealed class TutorialView : UIView<TutorialBase.TutorialStep>, IDisposable
{
    /// <summary>A pointer whose y lies above this, in world units from the screen's centre, is turned over to point up from below.</summary>
    public const float PointerUpperModeLimit = 4;
    public const float CheckSeconds = 0.5f;
    /// <summary>How close to the screen's edge the pointer may come, as a share of the screen.</summary>
    public const float ViewportMargin = 0.005f;
    const float ClampedSquared = 1e-10f;

    public Label? MessageText;
    public Node? Pointer;
    public UIStatesBool HasMessage = new();
    public UIStatesBool HasPointerState = new();
    public UIStatesBool HasOkButtonState = new();
    public UIStatesBool DownPointerState = new();
    /// <summary>A pointer at or below this node's height counts as low: the message moves up out of its way.</summary>
    public Node? DownPointerLevelTrigger;

    readonly UpdateTimeout checkTimeout = UpdateTimeout.FromSeconds(CheckSeconds);
    Node? pointerAttached;
    Vector3 attachedOffset;
    Tutorial.Step step;

    public bool Closed { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        DownPointerState.SetState(false);
    }

    protected override void Prepare()
    {
        if (Model is not { } model) return;
        step = Tutorial.ToStep(model.Name);
        var message = string.IsNullOrEmpty(model.Message) ? "" : TextsManagerStatic.ToText(model.Message);
        if (MessageText != null) MessageText.Text = message;
        HasMessage.SetState(message.Length > 0);
        HasPointerState.SetState(model.HasPointer);
        HasOkButtonState.SetState(model.HasOkButton);
        if (model.HasPointer) SetPointerPosition(model.PointerPosition, null);
        model.AdditionalSetup?.Invoke(this);
    }

    public override void Refresh() { }

    protected override void OnFrame()
    {
        if (Closed || Model is not { } model || !checkTimeout.Check) return;
        if (TutorialController.GetStepStatus(step) == TutorialController.StepStatus.DONE) Complete();
        else model.AdditionalSetup?.Invoke(this);
    }

    // An attached pointer follows its target as it moves, the camera included.
    protected override void OnLateFrame()
    {
        if (Closed || Pointer == null || !pointerAttached.Exists()) return;
        Place(PointerWorldOf(pointerAttached!) + attachedOffset);
    }

    /// <summary>The OK button: the step is done.</summary>
    public void OnSkipButton()
    {
        if (!Closed) Complete();
    }

    void Complete()
    {
        if (Model is { } model) TutorialController.MarkStepComplete(model.Name);
        var tutorial = Node.Parent?.GetComponentInParent<Tutorial>();
        Close();
        tutorial?.Refresh();
    }

    /// <summary>Puts the pointer at a world point, kept inside the screen; it follows the node when one is given, or the step's target when the step asks it to.</summary>
    public void SetPointerPosition(Vector3 position, Node? attachedTransform)
    {
        if (Pointer == null) return;
        Place(position);
        var attachTo = attachedTransform ?? (Model?.AttachPointer == true ? Model.PointerTarget : null);
        if (attachTo.Exists())
        {
            pointerAttached = attachTo;
            attachedOffset = position - PointerWorldOf(attachTo!);
        }
        else pointerAttached = null;
        HasPointerState.SetState(true);
    }

    /// <summary>Hides the message and the pointer, as a step that speaks through a dialog does.</summary>
    public void HideOverlay()
    {
        HasMessage.SetState(false);
        HasPointerState.SetState(false);
        HasOkButtonState.SetState(false);
        pointerAttached = null;
    }

    /// <summary>Shows or hides the message and the pointer while the step waits for something to press.</summary>
    public void SetShown(bool shown)
    {
        HasMessage.SetState(shown && !string.IsNullOrEmpty(Model?.Message));
        HasPointerState.SetState(shown);
        HasOkButtonState.SetState(shown && Model?.HasOkButton == true);
    }

    void Place(Vector3 world)
    {
        var screen = ToScreenUnits(world);
        var lowest = -ScreenSpace.Height / 2f / ScreenSpace.PixelsPerUnit;
        var halfWidth = ScreenSpace.Width / 2f / ScreenSpace.PixelsPerUnit;
        var clamped = new Vector2(
            Math.Clamp(screen.X, -halfWidth + ViewportMargin * 2 * halfWidth, halfWidth - ViewportMargin * 2 * halfWidth),
            Math.Clamp(screen.Y, lowest - ViewportMargin * 2 * lowest, -lowest + ViewportMargin * 2 * lowest));
        if (Vector2.DistanceSquared(clamped, screen) >= ClampedSquared) screen = clamped;
        NodeSpace.SetWorldPosition(Pointer!, new Vector3(screen, 0));
        Pointer!.LocalScale = screen.Y > PointerUpperModeLimit ? new Vector3(1, -1, 1) : Vector3.One;
        var low = DownPointerLevelTrigger != null && screen.Y <= NodeSpace.WorldPosition(DownPointerLevelTrigger).Y;
        DownPointerState.SetState(low);
    }

    /// <summary>Where a node stands in the world the camera shows; a node of the interface is taken through the camera to the world beneath it.</summary>
    public static Vector3 PointerWorldOf(Node target)
    {
        var p = NodeSpace.WorldPosition(target);
        if (!NodeSpace.IsInInterface(target) || Camera.Main(target.Stage ?? Stage.Current) is not { } camera) return p;
        var screen = new Vector2(ScreenSpace.Width / 2f + p.X * ScreenSpace.PixelsPerUnit, ScreenSpace.Height / 2f + p.Y * ScreenSpace.PixelsPerUnit);
        return camera.ScreenToWorld(screen);
    }

    /// <summary>Where the middle of a node's rectangle stands in the world the camera shows; a node without one is taken at its origin.</summary>
    public static Vector3 PointerWorldOfCentre(Node target)
    {
        if (target.Rect is not { } rect) return PointerWorldOf(target);
        var (min, max) = rect.LocalBounds;
        var p = NodeSpace.LocalToWorldPoint(target, (min + max) / 2);
        if (!NodeSpace.IsInInterface(target) || Camera.Main(target.Stage ?? Stage.Current) is not { } camera) return p with { Z = target.LocalPosition.Z };
        var screen = new Vector2(ScreenSpace.Width / 2f + p.X * ScreenSpace.PixelsPerUnit, ScreenSpace.Height / 2f + p.Y * ScreenSpace.PixelsPerUnit);
        return camera.ScreenToWorld(screen);
    }

    // The interface's units: world-sized, from the screen's centre, whatever the camera does.
    static Vector2 ToScreenUnits(Vector3 world)
    {
        if (Camera.Main(Stage.Current) is not { } camera) return new Vector2(world.X, world.Y);
        var s = camera.WorldToScreen(world);
        return new Vector2((s.X - ScreenSpace.Width / 2f) / ScreenSpace.PixelsPerUnit, (s.Y - ScreenSpace.Height / 2f) / ScreenSpace.PixelsPerUnit);
    }

    public void Dispose() => Close();

    /// <summary>Only the first call acts: the overlay is marked closed and removed.</summary>
    public void Close()
    {
        if (Closed) return;
        Closed = true;
        pointerAttached = null;
        if (Node.Exists()) Node.Destroy();
    }
}
