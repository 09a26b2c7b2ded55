using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A pressable control: shrinks a little while held and clicks when a press and release land on it without a drag.</summary>
/// <remarks>
/// When its node has no hit area of its own it adds one: a <see cref="HitArea"/> over an interface rectangle, or a unit
/// <see cref="BoxHitArea"/> on a world node. The theme adds the art.
/// </remarks>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>The scale of the pressed visual, against the button's own.</summary>
    public const float PressedScale = 0.95f;

    bool interactable = true;
    Vector3 releasedScale;

    /// <summary>A button that is not interactable still blocks the pointer, but does not press or click.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) SetPressed(false);
            InteractableChanged?.Invoke(value);
        }
    }

    /// <summary>The node that shrinks while the button is held; the button's own node when not set.</summary>
    public Node? PressTarget { get; set; }
    /// <summary>Whether holding the button shrinks its target.</summary>
    public bool ScaleWhenPressed { get; set; } = true;

    /// <summary>True while the pointer that pressed the button is down.</summary>
    public bool IsPressed { get; private set; }

    public event Action? Clicked;
    public event Action? PointerDown;
    public event Action? PointerUp;
    public event Action<bool>? PressedChanged;
    public event Action<bool>? InteractableChanged;

    protected override void OnCreated()
    {
        if (Node.GetComponent<IHitShape>() != null) return;
        if (Node.Rect != null) Node.AddComponent(new HitArea());
        else Node.AddComponent(new BoxHitArea());
    }

    protected override void OnDisabled() => SetPressed(false);

    /// <summary>Clicks the button as the player would; nothing when it is not interactable or not live.</summary>
    public virtual void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Clicked?.Invoke();
    }

    /// <summary>Removes every click listener.</summary>
    public void ClearClicked() => Clicked = null;

    public void OnPointerDown(PointerEventData data)
    {
        if (!Interactable) return;
        SetPressed(true);
        PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!IsPressed) return;
        SetPressed(false);
        PointerUp?.Invoke();
    }

    public void OnPointerClick(PointerEventData data) => Click();

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        OnPressedChanged(pressed);
        PressedChanged?.Invoke(pressed);
    }

    /// <summary>The pressed visual: shrinks the target while held and gives it back its own scale on release.</summary>
    protected virtual void OnPressedChanged(bool pressed)
    {
        if (!ScaleWhenPressed) return;
        var target = PressTarget ?? Node;
        if (!target.Exists()) return;
        if (pressed)
        {
            releasedScale = target.LocalScale;
            target.LocalScale = releasedScale with { X = releasedScale.X * PressedScale, Y = releasedScale.Y * PressedScale };
        }
        else
        {
            target.LocalScale = releasedScale;
        }
    }
}
