namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Sets rectangles during layout: widths in the horizontal pass, heights in the vertical one, parents before children.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}
