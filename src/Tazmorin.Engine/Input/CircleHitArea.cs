using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>A disc the pointer can land on, in the node's own units: a zombie, a coin, a round button.</summary>
public sealed class CircleHitArea : Component, IHitShape
{
    public float Radius { get; set; } = 0.5f;
    /// <summary>The centre from the node's origin, y up.</summary>
    public Vector2 Offset { get; set; }
    public bool BlocksPointer { get; set; } = true;

    protected override void OnCreated() => PointerRouter.For(Stage!);

    public bool Contains(SKPoint local)
    {
        var x = local.X - Offset.X;
        var y = -local.Y - Offset.Y;
        return x * x + y * y <= Radius * Radius;
    }
}
