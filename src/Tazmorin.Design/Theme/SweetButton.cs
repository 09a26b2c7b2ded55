using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Popups;

namespace Tazmorin.Design.Theme;

/// <summary>The theme's button: its art swaps to the pressed twin while held, the face squashes and springs back, and a click sounds.</summary>
public class SweetButton : Button
{
    /// <summary>How far the pressed twin's face sits lower, in SVG units; the caption follows it.</summary>
    public const float PressedDrop = 6;
    /// <summary>The squash while held, against the button's own scale.</summary>
    public static readonly Vector2 PressedSquash = new(1.04f, 0.92f);
    public const float PressSeconds = 0.06f;
    public const float ReleaseSeconds = 0.22f;

    Vector3 ownScale = Vector3.One;
    Vector2 contentRest;
    bool pressedLook;

    /// <summary>The face whose art swaps to its twin.</summary>
    public Image? face;
    /// <summary>The caption and icon, nudged down with the face.</summary>
    public Node? content;
    public string? pressedArt;
    public string? clickSound = UiSounds.Click;

    protected override void OnCreated()
    {
        base.OnCreated();
        ScaleWhenPressed = false;
        ownScale = Node.LocalScale;
    }

    public override void Click()
    {
        if (Interactable && IsActiveAndEnabled) UiSounds.Play(clickSound);
        base.Click();
    }

    protected override void OnPressedChanged(bool pressed)
    {
        if (pressed == pressedLook) return;
        pressedLook = pressed;
        if (face != null && pressedArt != null) face.OverrideArt = pressed ? pressedArt : null;
        if (content.Exists() && content!.Rect != null)
        {
            if (pressed) contentRest = content.Rect.AnchoredPosition;
            content.Rect.AnchoredPosition = pressed ? contentRest with { Y = contentRest.Y - PressedDrop * (face?.SliceScale ?? 1) } : contentRest;
        }
        if (Stage == null) return;
        Node.KillTweens();
        if (pressed) Node.TweenScale(new Vector3(ownScale.X * PressedSquash.X, ownScale.Y * PressedSquash.Y, ownScale.Z), PressSeconds).SetEase(Ease.OutQuad);
        else Node.TweenScale(ownScale, ReleaseSeconds).SetEase(Ease.OutBack);
    }
}
