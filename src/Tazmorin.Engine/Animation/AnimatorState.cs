namespace Tazmorin.Engine.Animation;

/// <summary>One state of an animator controller: the clip it plays, how fast, and the ways out of it.</summary>
/// <param name="SpeedParameter">A float parameter that multiplies the speed (a building working faster, a walker's pace), or none.</param>
public sealed class AnimatorState(string name, AnimationClip? clip, float speed, string? speedParameter)
{
    internal readonly List<AnimatorTransition> Transitions = [];

    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;
    public float Speed { get; } = speed;
    public string? SpeedParameter { get; } = speedParameter;
    public IReadOnlyList<AnimatorTransition> Ways => Transitions;
}
