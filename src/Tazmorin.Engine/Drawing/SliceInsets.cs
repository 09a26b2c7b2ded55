namespace Tazmorin.Engine.Drawing;

/// <summary>The borders of a nine-patch piece, in SVG units from the edges of its view box: the corners keep their size, only the middles stretch.</summary>
public readonly record struct SliceInsets(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;

    public static SliceInsets Uniform(float inset) => new(inset, inset, inset, inset);
}
