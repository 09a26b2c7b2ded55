namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Something that tells layout how big it would like its rectangle: a text, a picture, a group of children.</summary>
/// <remarks>
/// A negative value has no say. When several elements on one node speak for the same value, the highest
/// <see cref="LayoutPriority"/> wins, and among equals the largest value. The calculate hooks run children first, widths before heights.
/// </remarks>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal() { }
    void CalculateLayoutInputVertical() { }

    float MinWidth => -1;
    float PreferredWidth { get; }
    float FlexibleWidth => -1;
    float MinHeight => -1;
    float PreferredHeight { get; }
    float FlexibleHeight => -1;
    int LayoutPriority => 1;
}
