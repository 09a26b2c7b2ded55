using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>Clips the drawing and the pointing of its node's subtree to the node's rectangle: the window of a scroll view.</summary>
public sealed class ViewportClip : Component, IDrawScope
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
