using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Input;

/// <summary>Makes an interface node's rectangle something the pointer can land on, grown or shrunk by a padding.</summary>
/// <remarks>Pictures and texts are never hit by themselves; a control adds one of these to take the pointer.</remarks>
public sealed class HitArea : Component, IHitShape
{
    /// <summary>Interface pixels added on every side (negative shrinks the area).</summary>
    public float Padding { get; set; }

    /// <summary>Set false to let the pointer pass through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The node this area answers for, when it lies elsewhere in the tree (a label lifted into its own layer, say): the pointer treats a hit here as a hit there.</summary>
    public Node? StandsFor { get; set; }

    protected override void OnCreated() => PointerRouter.For(Stage!);

    public bool Contains(SKPoint local)
    {
        if (Node.Rect == null) return false;
        var rect = Node.Rect.DrawRect;
        rect.Inflate(Padding, Padding);
        return rect.Contains(local);
    }
}
