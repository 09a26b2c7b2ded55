namespace Tazmorin.Engine.Drawing;

/// <summary>Which way a filled <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A full turn around the centre, from the fill origin.</summary>
    Radial360,
}
