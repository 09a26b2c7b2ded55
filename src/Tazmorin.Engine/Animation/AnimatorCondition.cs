namespace Tazmorin.Engine.Animation;

/// <summary>One test of an animator parameter that a transition needs: a flag on or off, a number above, below or equal to a threshold.</summary>
/// <remarks>Greater, Less, Equals and NotEqual read the whole-number parameter of that name when one was set, else the float.</remarks>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0)
{
    public static AnimatorCondition If(string flag) => new(flag, ConditionMode.If);
    public static AnimatorCondition IfNot(string flag) => new(flag, ConditionMode.IfNot);
    public static AnimatorCondition Greater(string parameter, float threshold) => new(parameter, ConditionMode.Greater, threshold);
    public static AnimatorCondition Less(string parameter, float threshold) => new(parameter, ConditionMode.Less, threshold);
    public static AnimatorCondition EqualTo(string parameter, int value) => new(parameter, ConditionMode.Equals, value);
    public static AnimatorCondition NotEqualTo(string parameter, int value) => new(parameter, ConditionMode.NotEqual, value);

    internal bool Holds(Animator animator)
    {
        switch (Mode)
        {
            case ConditionMode.If: return animator.GetBool(Parameter);
            case ConditionMode.IfNot: return !animator.GetBool(Parameter);
        }
        var value = animator.HasInteger(Parameter) ? animator.GetInteger(Parameter) : animator.GetFloat(Parameter);
        return Mode switch
        {
            ConditionMode.Greater => value > Threshold,
            ConditionMode.Less => value < Threshold,
            ConditionMode.Equals => value == Threshold,
            ConditionMode.NotEqual => value != Threshold,
            _ => false,
        };
    }
}
