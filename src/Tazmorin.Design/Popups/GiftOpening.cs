/*
 * Describes the gift screen's animation as data: a controller with four states, and the clips that
 * three of them play. The open trigger starts the opening clip from any state; that clip passes
 * into the opened pose at its end or on a skip, and the close trigger fades the screen out from
 * any state. Clips find their targets by node name, so names such as Box, Lid and Gifts must match
 * those GameGiftTemplate gives its nodes. The end of the opening and the hold clip describe the
 * same pose and must be changed together.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using static Tazmorin.Design.Popups.GameGiftTemplate;

namespace Tazmorin.Design.Popups;

/// <summary>The gift box's opening, as the gift screen's animator plays it: the drop, the rattle, the lid popping off in a burst of light, the gifts springing out.</summary>
/// <remarks>A skip jumps to the open box; "Opened" holds that pose for as long as the screen stays.</remarks>
public static class GiftOpening
{
    public const string Idle = "Idle";
    public const string Opened = "Opened";
    /// <summary>
    /// The times from here to TakeShown are seconds from the start of the opening clip, except
    /// ShakeStep, which is the gap between two tilts. The tracks rely on their order: drop, settle,
    /// pop, gifts out, gifts landed, button shown.
    /// </summary>
    public const float DropEnd = 0.3f;
    public const float SettleEnd = 0.45f;
    public const float ShakeStep = 0.08f;
    public const float PopAt = 0.9f;
    public const float LidFlightEnd = 1.45f;
    public const float LightFull = 1.3f;
    /// <summary>
    /// A time, which hides the position of the same name imported from GameGiftTemplate; the clips
    /// therefore write GameGiftTemplate.GiftsAt when they mean the place.
    /// </summary>
    public const float GiftsAt = 1.05f;
    public const float GiftsLanded = 1.5f;
    public const float TakeShown = 1.7f;
    public const float ShakeDegrees = 7;
    public const float DropHeight = 900;
    public const float CloseSeconds = 0.18f;
    /// <summary>The opened pose is held by a clip this long.</summary>
    public const float HoldSeconds = 0.05f;
    /// <summary>
    /// An offset from the lid's resting place: 320 to the right and 980 up.
    /// </summary>
    static readonly Vector2 LidFlight = new(320, 980);
    const float LidSpin = 150;

    /// <summary>
    /// A node without GroupOpacity is left unchanged, so a fade track on it has no effect and
    /// raises no error.
    /// </summary>
    static readonly Action<Node, float> Fade = static (node, value) =>
    {
        if (node.GetComponent<GroupOpacity>() is { } group) group.Alpha = value;
    };

    /// <summary>
    /// LidRest is in art units, so it is scaled like the box: 21 * 1.5 = 31.5 above the box's
    /// centre.
    /// </summary>
    static Vector2 LidAt => new(0, LidRest * BoxScale);
    /// <summary>
    /// These nodes fade in and grow together. Light is left out because it has its own quicker
    /// fade, full at 1.1 s instead of 1.3 s, and does not grow.
    /// </summary>
    static string[] Lights => ["Rays", "Shine", "BigRays"];

    /// <summary>
    /// The opening reaches Opened by two routes: on the skip trigger, or at exit time 1, the end of
    /// the clip.
    /// </summary>
    public static AnimatorController Controller() => new AnimatorController()
        .State(Idle)
        .State(GameGiftScreen.OpenState, Open())
        .State(Opened, Hold())
        .State(UIScreen<object>.TRIGGER_CLOSE, Close())
        .Transition(AnimatorController.AnyState, GameGiftScreen.OpenState, trigger: UIScreen<object>.TRIGGER_OPEN)
        .Transition(AnimatorController.AnyState, UIScreen<object>.TRIGGER_CLOSE, trigger: UIScreen<object>.TRIGGER_CLOSE)
        .Transition(GameGiftScreen.OpenState, Opened, trigger: GameGiftScreen.SkipTrigger)
        .Transition(GameGiftScreen.OpenState, Opened, exitTime: 1);

    static AnimationClip Open()
    {
        // An ease shapes the stretch that leaves its key, so the last key of a track carries none.
        // The box falls from y = 600 to -300, squashes on landing and settles at 0.45 s. The lid
        // dips 14 units just before 0.9 s, then flies off and has faded by 1.45 s. The gifts wait
        // small and hidden at the box, start to show at 1.05 s and land at 1.5 s; only then does
        // the Take button fade in.
        var clip = new AnimationClip(GameGiftScreen.OpenState)
            .Float(Ui.VeilName, Fade, new ClipKey<float>(0, 0, Ease.OutQuad), new ClipKey<float>(0.2f, 1))
            .Float(Ui.WindowName, Fade, new ClipKey<float>(0, 0), new ClipKey<float>(0.12f, 1))
            .Vector("Box", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, BoxAt + new Vector2(0, DropHeight), Ease.InQuad), new ClipKey<Vector2>(DropEnd, BoxAt))
            .Vector("Box", ClipProperties.Scale, new ClipKey<Vector3>(0, Vector3.One), new ClipKey<Vector3>(DropEnd, new Vector3(1.15f, 0.85f, 1), Ease.OutBack), new ClipKey<Vector3>(SettleEnd, Vector3.One))
            .Float("Box", ClipProperties.Rotation, Shake())
            .Vector("Lid", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, LidAt), new ClipKey<Vector2>(PopAt - 0.06f, LidAt + new Vector2(0, -14)), new ClipKey<Vector2>(PopAt, LidAt, Ease.OutQuad), new ClipKey<Vector2>(LidFlightEnd, LidAt + LidFlight))
            .Float("Lid", ClipProperties.Rotation, new ClipKey<float>(0, 0), new ClipKey<float>(PopAt, 0, Ease.OutQuad), new ClipKey<float>(LidFlightEnd, -LidSpin))
            .Float("Lid", Fade, new ClipKey<float>(0, 1), new ClipKey<float>(1.15f, 1), new ClipKey<float>(LidFlightEnd, 0))
            .Vector("Base", ClipProperties.Scale, new ClipKey<Vector3>(0, Vector3.One), new ClipKey<Vector3>(PopAt, Vector3.One), new ClipKey<Vector3>(PopAt + 0.06f, new Vector3(1.12f, 0.86f, 1), Ease.OutBack), new ClipKey<Vector3>(PopAt + 0.3f, Vector3.One))
            .Float("Light", Fade, new ClipKey<float>(0, 0), new ClipKey<float>(PopAt, 0, Ease.OutQuad), new ClipKey<float>(PopAt + 0.2f, 1))
            .Vector("Gifts", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, BoxAt), new ClipKey<Vector2>(GiftsAt, BoxAt + new Vector2(0, 120), Ease.OutBack), new ClipKey<Vector2>(GiftsLanded, GameGiftTemplate.GiftsAt))
            .Float("Gifts", ClipProperties.UniformScale, new ClipKey<float>(0, 0.2f), new ClipKey<float>(GiftsAt, 0.2f, Ease.OutBack), new ClipKey<float>(GiftsLanded, 1))
            .Float("Gifts", Fade, new ClipKey<float>(0, 0), new ClipKey<float>(GiftsAt, 0), new ClipKey<float>(GiftsAt + 0.15f, 1))
            .Float("Take", Fade, new ClipKey<float>(0, 0), new ClipKey<float>(GiftsLanded, 0), new ClipKey<float>(TakeShown, 1))
            .Float("Take", ClipProperties.UniformScale, new ClipKey<float>(0, 0.6f), new ClipKey<float>(GiftsLanded, 0.6f, Ease.OutBack), new ClipKey<float>(TakeShown, 1))
            .Event(SettleEnd, GameGiftScreen.EventShake)
            .Event(PopAt, GameGiftScreen.EventLidPop)
            .Event(GiftsAt, GameGiftScreen.EventGiftsOut);
        foreach (var light in Lights)
        {
            // The key at PopAt repeats the starting value to keep the light dark until the lid
            // goes; without it the fade would begin at 0 s.
            clip.Float(light, Fade, new ClipKey<float>(0, 0), new ClipKey<float>(PopAt, 0, Ease.OutQuad), new ClipKey<float>(LightFull, 1));
            clip.Float(light, ClipProperties.UniformScale, new ClipKey<float>(0, 0.3f), new ClipKey<float>(PopAt, 0.3f, Ease.OutBack), new ClipKey<float>(LightFull, 1));
        }
        return clip;
    }

    // The rattle before the lid goes: a few quick tilts, left and right, each a little wider.
    static ClipKey<float>[] Shake()
    {
        // The second zero keeps the box level through the drop and the settling.
        var keys = new List<ClipKey<float>> { new(0, 0), new(SettleEnd, 0) };
        // This gives -4.9, 5.6, -6.3 and 7 degrees at 0.53, 0.61, 0.69 and 0.77 s. The fourth tilt
        // has to come before PopAt, or the keys fall out of time order.
        for (var i = 1; i <= 4; i++) keys.Add(new(SettleEnd + i * ShakeStep, (i % 2 == 0 ? 1 : -1) * ShakeDegrees * (0.6f + 0.1f * i)));
        keys.Add(new(PopAt, 0));
        return [.. keys];
    }

    static AnimationClip Hold()
    {
        // One key at 0 gives a track no duration, hence the explicit length. A skip can cut the
        // opening off at any moment, so the values it was heading for are set outright here. The
        // lid's tilt has no track, as the lid is fully faded.
        var clip = new AnimationClip(Opened, length: HoldSeconds)
            .Float(Ui.VeilName, Fade, new ClipKey<float>(0, 1))
            .Float(Ui.WindowName, Fade, new ClipKey<float>(0, 1))
            .Vector("Box", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, BoxAt))
            .Vector("Box", ClipProperties.Scale, new ClipKey<Vector3>(0, Vector3.One))
            .Float("Box", ClipProperties.Rotation, new ClipKey<float>(0, 0))
            .Vector("Lid", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, LidAt + LidFlight))
            .Float("Lid", Fade, new ClipKey<float>(0, 0))
            .Vector("Base", ClipProperties.Scale, new ClipKey<Vector3>(0, Vector3.One))
            .Float("Light", Fade, new ClipKey<float>(0, 1))
            .Vector("Gifts", ClipProperties.AnchoredPosition, new ClipKey<Vector2>(0, GameGiftTemplate.GiftsAt))
            .Float("Gifts", ClipProperties.UniformScale, new ClipKey<float>(0, 1))
            .Float("Gifts", Fade, new ClipKey<float>(0, 1))
            .Float("Take", Fade, new ClipKey<float>(0, 1))
            .Float("Take", ClipProperties.UniformScale, new ClipKey<float>(0, 1));
        foreach (var light in Lights)
        {
            clip.Float(light, Fade, new ClipKey<float>(0, 1));
            clip.Float(light, ClipProperties.UniformScale, new ClipKey<float>(0, 1));
        }
        return clip;
    }

    /// <summary>
    /// Fading the window and the veil is enough, since the rest of the screen hangs below these
    /// two. The end event reports that the fade is over.
    /// </summary>
    static AnimationClip Close() => new AnimationClip(UIScreen<object>.TRIGGER_CLOSE)
        .Float(Ui.WindowName, Fade, new ClipKey<float>(0, 1, Ease.InQuad), new ClipKey<float>(CloseSeconds, 0))
        .Float(Ui.VeilName, Fade, new ClipKey<float>(0, 1), new ClipKey<float>(CloseSeconds, 0))
        .EndEvent(UIScreen<object>.EVENT_CLOSE_COMPLETE);
}
