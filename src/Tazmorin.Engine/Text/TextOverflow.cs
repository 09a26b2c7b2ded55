namespace Tazmorin.Engine.Text;

/// <summary>What a label does with lines that do not fit its rectangle's height.</summary>
public enum TextOverflow
{
    /// <summary>Draws them anyway, past the rectangle.</summary>
    Overflow,
    /// <summary>Ends the last line that fits with an ellipsis.</summary>
    Ellipsis,
    /// <summary>Leaves them out.</summary>
    Truncate,
    /// <summary>Draws them clipped to the rectangle.</summary>
    Clip,
}
