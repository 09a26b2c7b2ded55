namespace Tazmorin.Engine.Animation;

/// <summary>A way from one animator state to another: taken when its trigger is set (and consumed), its conditions hold and its exit time has come.</summary>
/// <param name="ExitTime">Normalised time of the source state (1 is the end of its clip) before which the transition waits; none to go at once.</param>
public sealed record AnimatorTransition(string To, string? Trigger, float? ExitTime, IReadOnlyList<AnimatorCondition> Conditions)
{
    internal bool CanGo(Animator animator, float normalizedTime)
    {
        if (ExitTime is { } exit && normalizedTime < exit) return false;
        if (Trigger != null && !animator.IsTriggerSet(Trigger)) return false;
        for (var i = 0; i < Conditions.Count; i++)
            if (!Conditions[i].Holds(animator)) return false;
        return true;
    }
}
