namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Where a group puts its children inside the room they leave: rows top to bottom, each left to right.</summary>
public enum LayoutAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
