namespace Tazmorin.Engine.Text;

/// <summary>Where a label's lines sit in its rectangle: nine ways.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
