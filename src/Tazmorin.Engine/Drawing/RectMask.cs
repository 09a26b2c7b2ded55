using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Clips the drawing and the pointer areas of its node's subtree to the node's rectangle (scroll views, bars, portraits).</summary>
public sealed class RectMask : Component, IDrawScope
{
    bool pushed;

    public void BeginScope(DrawContext context)
    {
        pushed = Node.Rect != null;
        if (pushed) context.PushClip(Node.Rect!.DrawRect);
    }

    public void EndScope(DrawContext context)
    {
        if (pushed) context.PopClip();
        pushed = false;
    }
}
