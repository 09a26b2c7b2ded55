using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>Tweens of a node's transform and look, bound to the node so that they stop when it is destroyed.</summary>
public static class NodeTweens
{
    public static PropertyTween<Vector3> TweenPosition(this Node node, Vector3 to, float duration) =>
        Bind(node, new PropertyTween<Vector3>(() => node.LocalPosition, v => node.LocalPosition = v, to, duration, Blends.Vector3));

    public static PropertyTween<Vector3> TweenScale(this Node node, Vector3 to, float duration) =>
        Bind(node, new PropertyTween<Vector3>(() => node.LocalScale, v => node.LocalScale = v, to, duration, Blends.Vector3));

    public static PropertyTween<Vector3> TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>The rotation about the screen's axis, in degrees (not wrapped: 0 to 360 is a full turn).</summary>
    public static PropertyTween<float> TweenRotation(this Node node, float toDegrees, float duration) =>
        Bind(node, new PropertyTween<float>(() => node.LocalRotation.Z, v => node.LocalRotation = node.LocalRotation with { Z = v }, toDegrees, duration, Blends.Float));

    /// <summary>The anchored position of an interface node's rectangle.</summary>
    public static PropertyTween<Vector2> TweenAnchoredPosition(this Node node, Vector2 to, float duration)
    {
        var rect = node.EnsureRect();
        return Bind(node, new PropertyTween<Vector2>(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration, Blends.Vector2));
    }

    /// <summary>The opacity of the node's <see cref="IOpacityTarget"/> component; none found: a tween that changes nothing.</summary>
    public static PropertyTween<float> TweenOpacity(this Node node, float to, float duration)
    {
        var target = node.GetComponent<IOpacityTarget>();
        return Bind(node, target == null
            ? new PropertyTween<float>(null, static _ => { }, to, duration, Blends.Float, to)
            : new PropertyTween<float>(() => target.Opacity, v => target.Opacity = Math.Clamp(v, 0, 1), to, duration, Blends.Float));
    }

    /// <summary>The colour of the node's <see cref="IColorTarget"/> component; none found: a tween that changes nothing.</summary>
    public static PropertyTween<SKColor> TweenColor(this Node node, SKColor to, float duration)
    {
        var target = node.GetComponent<IColorTarget>();
        return Bind(node, target == null
            ? new PropertyTween<SKColor>(null, static _ => { }, to, duration, Blends.Color, to)
            : new PropertyTween<SKColor>(() => target.Color, v => target.Color = v, to, duration, Blends.Color));
    }

    /// <summary>Kills the node's tweens; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static int KillTweens(this Node node, bool complete = false) =>
        (node.Stage ?? Stage.Current).System<TweenSystem>().KillTweensOf(node, complete);

    static T Bind<T>(Node node, T tween) where T : Tween =>
        (node.Stage ?? Stage.Current).System<TweenSystem>().Add(tween.BindTo(node));
}
