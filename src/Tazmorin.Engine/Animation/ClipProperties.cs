/*
 * Ready-made setters to pass to a track, which calls them with its target node and the value it
 * worked out for the moment. Components are looked up on every call, so one added later is picked
 * up, and the opacity, colour and art setters change nothing on a node without a matching
 * component.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Animation;

/// <summary>The setters of the properties that clips commonly drive; any other is a lambda of the same shape.</summary>
public static class ClipProperties
{
    public static readonly Action<Node, Vector3> Position = static (n, v) => n.LocalPosition = v;
    public static readonly Action<Node, Vector3> Scale = static (n, v) => n.LocalScale = v;
    public static readonly Action<Node, float> UniformScale = static (n, v) => n.LocalScale = new Vector3(v);
    /// <summary>The rotation about the screen's axis, in degrees.</summary>
    public static readonly Action<Node, float> Rotation = static (n, v) => n.LocalRotation = n.LocalRotation with { Z = v };
    public static readonly Action<Node, Vector2> AnchoredPosition = static (n, v) => n.EnsureRect().AnchoredPosition = v;
    public static readonly Action<Node, bool> Active = static (n, v) => n.SetActive(v);

    public static readonly Action<Node, float> Opacity = static (n, v) =>
    {
        // Clamped because an overshooting ease such as OutBack can carry a blended value past 1.
        if (n.GetComponent<IOpacityTarget>() is { } target) target.Opacity = Math.Clamp(v, 0, 1);
    };

    public static readonly Action<Node, SKColor> Color = static (n, v) =>
    {
        // Image is tried only when the node has no IColorTarget; TweenColor has no such fallback.
        if (n.GetComponent<IColorTarget>() is { } target) target.Color = v;
        else if (n.GetComponent<Image>() is { } image) image.Color = v;
    };

    public static readonly Action<Node, string?> Art = static (n, v) =>
    {
        if (n.GetComponent<IArtTarget>() is { } target) target.Art = v;
        else if (n.GetComponent<Image>() is { } image) image.Art = v;
    };
}
