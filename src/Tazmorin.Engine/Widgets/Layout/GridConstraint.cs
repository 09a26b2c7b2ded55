namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>How a grid decides its number of columns and rows.</summary>
public enum GridConstraint
{
    /// <summary>As many cells as fit the rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
