using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Boosts;

/// <summary>The clock over the town while a skip runs: it pops in, its hands race with the skipped game time, and it fades once the skip is done.</summary>
public sealed class TimeSkipClock : Component
{
    /// <summary>Game seconds of one turn of the long hand: a quick turn, so even a short skip whirls.</summary>
    public const float LongHandTurnSeconds = 300;
    /// <summary>The short hand turns this many times slower.</summary>
    public const float ShortHandRatio = 12;
    public const float PopSeconds = 0.35f, FadeSeconds = 0.4f, PopFrom = 0.4f, PopOvershoot = 1.7f;

    public required TimeSkipEffectView view;
    public Node? clock;
    public Node? longHand;
    public Node? shortHand;
    public GroupOpacity? fade;

    float shownFor;
    float fadedFor;

    protected override void OnFrame()
    {
        var delta = Stage?.Clock.DeltaTime ?? 0;
        shownFor += delta;
        var turn = view.Skipped / LongHandTurnSeconds * 360;
        if (longHand != null) longHand.LocalRotation = longHand.LocalRotation with { Z = -turn % 360 };
        if (shortHand != null) shortHand.LocalRotation = shortHand.LocalRotation with { Z = -turn / ShortHandRatio % 360 };
        if (clock != null) clock.LocalScale = new Vector3(Pop(Math.Min(1, shownFor / PopSeconds)), Pop(Math.Min(1, shownFor / PopSeconds)), 1);
        if (fade == null) return;
        if (view.IsComplete) fadedFor += delta;
        fade.Alpha = 1 - Math.Min(1, fadedFor / FadeSeconds);
    }

    /// <summary>An ease out with a little overshoot, from <see cref="PopFrom"/> to 1.</summary>
    static float Pop(float t)
    {
        var u = t - 1;
        var eased = 1 + (PopOvershoot + 1) * u * u * u + PopOvershoot * u * u;
        return PopFrom + (1 - PopFrom) * eased;
    }
}
