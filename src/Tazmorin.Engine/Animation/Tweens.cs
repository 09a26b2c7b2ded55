using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Animation;

/// <summary>Makes tweens on the tween system of the stage that runs on this thread; each starts at once.</summary>
public static class Tweens
{
    public static PropertyTween<float> To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Run(new PropertyTween<float>(getter, setter, to, duration, Blends.Float));

    public static PropertyTween<float> FromTo(float from, float to, float duration, Action<float> setter) =>
        Run(new PropertyTween<float>(null, setter, to, duration, Blends.Float, from));

    public static PropertyTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        Run(new PropertyTween<Vector2>(getter, setter, to, duration, Blends.Vector2));

    public static PropertyTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Run(new PropertyTween<Vector3>(getter, setter, to, duration, Blends.Vector3));

    public static PropertyTween<SKColor> To(Func<SKColor> getter, Action<SKColor> setter, SKColor to, float duration) =>
        Run(new PropertyTween<SKColor>(getter, setter, to, duration, Blends.Color));

    /// <summary>A group opacity, read and written through the given delegates.</summary>
    public static PropertyTween<float> Opacity(Func<float> getter, Action<float> setter, float to, float duration) =>
        To(getter, v => setter(Math.Clamp(v, 0, 1)), to, duration);

    /// <summary>A colour, read and written through the given delegates.</summary>
    public static PropertyTween<SKColor> Color(Func<SKColor> getter, Action<SKColor> setter, SKColor to, float duration) =>
        To(getter, setter, to, duration);

    /// <summary>A tween that changes nothing: a timed wait that can be awaited, killed and put in a sequence.</summary>
    public static PropertyTween<float> Interval(float seconds) => Run(new PropertyTween<float>(null, static _ => { }, 1, seconds, Blends.Float, 0f));

    /// <summary>An empty sequence to append to; it starts with the frame.</summary>
    public static Sequence Sequence() => Run(new Sequence());

    static T Run<T>(T tween) where T : Tween => TweenSystem.Current.Add(tween);
}
