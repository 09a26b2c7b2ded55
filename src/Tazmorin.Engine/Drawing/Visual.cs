using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>A component that draws something at its node; the renderer calls it in tree order.</summary>
public abstract class Visual : Component
{
    /// <summary>Draws in the node's own space with y pointing down (see <see cref="RectBox.DrawRect"/>).</summary>
    protected abstract void Draw(DrawContext context);

    internal void DrawNow(DrawContext context) => Draw(context);
}
