using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Theme;

/// <summary>How dialogs come and go: they spring open from a little smaller as the veil fades in, and close with a quick shrink and fade.</summary>
/// <remarks>The clips drive the screen's children named <see cref="Ui.VeilName"/> and <see cref="Ui.WindowName"/>; a screen without a window only fades its veil.</remarks>
public static class PopupLife
{
    public const string Idle = "Idle";
    public const float OpenFromScale = 0.85f;
    public const float OpenSeconds = 0.32f;
    public const float OpenFadeSeconds = 0.12f;
    public const float VeilFadeInSeconds = 0.2f;
    public const float CloseToScale = 0.9f;
    public const float CloseSeconds = 0.16f;

    static readonly Action<Node, float> Fade = static (node, value) =>
    {
        if (node.GetComponent<GroupOpacity>() is { } group) group.Alpha = value;
    };

    /// <summary>The screen animator's states: idle, open on "Open", close on "Close" with the close-complete event at its end.</summary>
    public static AnimatorController Controller()
    {
        var open = new AnimationClip("Open")
            .Float(Ui.WindowName, ClipProperties.UniformScale, new ClipKey<float>(0, OpenFromScale, Ease.OutBack), new ClipKey<float>(OpenSeconds, 1))
            .Float(Ui.WindowName, Fade, new ClipKey<float>(0, 0), new ClipKey<float>(OpenFadeSeconds, 1))
            .Float(Ui.VeilName, Fade, new ClipKey<float>(0, 0, Ease.OutQuad), new ClipKey<float>(VeilFadeInSeconds, 1));
        var close = new AnimationClip("Close")
            .Float(Ui.WindowName, ClipProperties.UniformScale, new ClipKey<float>(0, 1, Ease.InQuad), new ClipKey<float>(CloseSeconds, CloseToScale))
            .Float(Ui.WindowName, Fade, new ClipKey<float>(0, 1, Ease.InQuad), new ClipKey<float>(CloseSeconds, 0))
            .Float(Ui.VeilName, Fade, new ClipKey<float>(0, 1), new ClipKey<float>(CloseSeconds, 0))
            .EndEvent(UIScreen<object>.EVENT_CLOSE_COMPLETE);
        return new AnimatorController()
            .State(Idle)
            .State(UIScreen<object>.TRIGGER_OPEN, open)
            .State(UIScreen<object>.TRIGGER_CLOSE, close)
            .Transition(AnimatorController.AnyState, UIScreen<object>.TRIGGER_OPEN, trigger: UIScreen<object>.TRIGGER_OPEN)
            .Transition(AnimatorController.AnyState, UIScreen<object>.TRIGGER_CLOSE, trigger: UIScreen<object>.TRIGGER_CLOSE);
    }

    public static Animator Animator() => new() { Controller = Controller() };
}
