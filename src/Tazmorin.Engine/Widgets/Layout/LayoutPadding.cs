namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Space kept free inside a layout group's rectangle, in interface pixels.</summary>
public readonly record struct LayoutPadding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public static LayoutPadding All(float value) => new(value, value, value, value);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
