namespace Tazmorin.Engine.Animation;

/// <summary>A named moment of a clip; <paramref name="AtEnd"/> puts it at the clip's length, whatever that turns out to be.</summary>
public readonly record struct ClipEventMark(float Time, string Name, bool AtEnd = false)
{
    public float TimeIn(AnimationClip clip) => AtEnd ? clip.Length : Time;
}
