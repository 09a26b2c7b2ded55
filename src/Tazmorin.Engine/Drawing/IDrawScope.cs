namespace Tazmorin.Engine.Drawing;

/// <summary>A component that wraps the drawing of its node and subtree: a clip, a layer of group opacity, a tint.</summary>
public interface IDrawScope
{
    void BeginScope(DrawContext context);
    void EndScope(DrawContext context);
}
