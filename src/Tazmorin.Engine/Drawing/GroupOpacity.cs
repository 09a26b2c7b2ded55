using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Multiplies the opacity of everything its node's subtree draws, for fades of whole panels.</summary>
public sealed class GroupOpacity : Component, IDrawScope
{
    float alpha = 1;

    /// <summary>0 (invisible) to 1 (as drawn).</summary>
    public float Alpha { get => alpha; set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0; }

    public void BeginScope(DrawContext context) => context.PushOpacity(alpha);

    public void EndScope(DrawContext context) => context.PopOpacity();
}
