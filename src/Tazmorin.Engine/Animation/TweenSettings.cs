using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>The fluent settings of a tween, each returning the tween itself with its own type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.Curve = null;
        return tween;
    }

    /// <summary>Shapes progress with a designer curve; none goes back to the tween's ease.</summary>
    public static T SetCurve<T>(this T tween, Curve? curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays the tween <paramref name="count"/> times in all (<see cref="Tween.Infinite"/> for ever).</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = count < 0 ? Tween.Infinite : Math.Max(1, count);
        tween.LoopType = type;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.AddOnComplete(action);
        return tween;
    }

    /// <summary>Stops the tween (as killed) when the node is destroyed.</summary>
    public static T BindTo<T>(this T tween, Node node) where T : Tween
    {
        tween.Target = node;
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float scale) where T : Tween
    {
        tween.TimeScale = Math.Max(0, scale);
        return tween;
    }
}
