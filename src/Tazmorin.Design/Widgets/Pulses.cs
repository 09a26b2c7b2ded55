/*
 * Builds animators that scale a node up or down for a moment and then rest. Callers attach a fresh
 * animator from Attract or Counter and start a pulse by firing a trigger with the same name as its
 * state. The clips set absolute scales that start and end at 1, so a node meant to rest at another
 * size needs a scaled parent, as the top bar's small buttons have.
 */
using Tazmorin.Engine.Animation;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Widgets;

/// <summary>The little bounces that draw the eye: a button that wants pressing, a counter that spends, a counter that receives.</summary>
public static class Pulses
{
    public const string Idle = "Idle";
    public const string AttractTrigger = "Attract";
    public const float AttractSeconds = 0.6f;
    /// <summary>
    /// The first bounce reaches this scale and the second only half its excess: 1 + 0.14 / 2 =
    /// 1.07.
    /// </summary>
    public const float AttractScale = 1.14f;
    public const float SpendSeconds = 0.28f;
    public const float SpendScale = 0.9f;
    public const float AppendSeconds = 0.34f;
    public const float AppendScale = 1.2f;

    /// <summary>A button's animator: a double bounce on "Attract".</summary>
    public static Animator Attract() => new()
    {
        Controller = Controller(AttractTrigger, new AnimationClip(AttractTrigger).Float("", ClipProperties.UniformScale,
            new ClipKey<float>(0, 1, Ease.OutQuad), new ClipKey<float>(AttractSeconds * 0.25f, AttractScale, Ease.InOutQuad),
            new ClipKey<float>(AttractSeconds * 0.5f, 1, Ease.OutQuad), new ClipKey<float>(AttractSeconds * 0.75f, 1 + (AttractScale - 1) / 2, Ease.InOutQuad),
            new ClipKey<float>(AttractSeconds, 1))),
    };

    /// <summary>A counter's animator: a squeeze on "Spend", a swell on "Append".</summary>
    public static Animator Counter()
    {
        // The low point of 0.9 comes at 0.28 * 0.4 = 0.112 seconds; the remaining 0.168 bring the
        // scale back to 1.
        var spend = new AnimationClip(CurrencyDisplayer.SpendTrigger).Float("", ClipProperties.UniformScale,
            new ClipKey<float>(0, 1, Ease.OutQuad), new ClipKey<float>(SpendSeconds * 0.4f, SpendScale, Ease.OutBack), new ClipKey<float>(SpendSeconds, 1));
        var append = new AnimationClip(CurrencyDisplayer.AppendTrigger).Float("", ClipProperties.UniformScale,
            new ClipKey<float>(0, 1, Ease.OutQuad), new ClipKey<float>(AppendSeconds * 0.35f, AppendScale, Ease.OutBack), new ClipKey<float>(AppendSeconds, 1));
        // Both triggers lead from AnyState, so a reward can cut into a squeeze without waiting for
        // Idle; exitTime 1 lets an undisturbed clip play to its end first.
        var controller = new AnimatorController()
            .State(Idle)
            .State(spend.Name, spend)
            .State(append.Name, append)
            .Transition(AnimatorController.AnyState, spend.Name, trigger: spend.Name)
            .Transition(AnimatorController.AnyState, append.Name, trigger: append.Name)
            .Transition(spend.Name, Idle, exitTime: 1)
            .Transition(append.Name, Idle, exitTime: 1);
        return new Animator { Controller = controller };
    }

    static AnimatorController Controller(string trigger, AnimationClip clip) => new AnimatorController()
        .State(Idle)
        .State(trigger, clip)
        .Transition(AnimatorController.AnyState, trigger, trigger: trigger)
        .Transition(trigger, Idle, exitTime: 1);
}
