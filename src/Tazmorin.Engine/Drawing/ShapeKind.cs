namespace Tazmorin.Engine.Drawing;

/// <summary>The outline of a <see cref="Shape"/>.</summary>
public enum ShapeKind
{
    Rectangle,
    /// <summary>A rectangle with rounded corners of <see cref="Shape.CornerRadius"/>.</summary>
    RoundedRectangle,
    /// <summary>The ellipse inside the rectangle; a circle in a square one.</summary>
    Ellipse,
}
