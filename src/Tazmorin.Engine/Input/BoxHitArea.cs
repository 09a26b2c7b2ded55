using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>A rectangle the pointer can land on, sized in the node's own units: for world sprites that have no interface rectangle.</summary>
public sealed class BoxHitArea : Component, IHitShape
{
    /// <summary>Width and height in the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    /// <summary>The box's centre from the node's origin, y up.</summary>
    public Vector2 Offset { get; set; }
    public bool BlocksPointer { get; set; } = true;

    protected override void OnCreated() => PointerRouter.For(Stage!);

    public bool Contains(SKPoint local)
    {
        var x = local.X - Offset.X;
        var y = -local.Y - Offset.Y;
        return MathF.Abs(x) <= Size.X / 2 && MathF.Abs(y) <= Size.Y / 2;
    }
}
