using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>The style of a stretch of rich text: its size as base x <see cref="SizeScale"/> + <see cref="SizeOffset"/>, colour, weight, slant, underline, link and spacing.</summary>
public readonly record struct SpanStyle(
    float SizeScale,
    float SizeOffset,
    SKColor? Color,
    bool Bold,
    bool Italic,
    bool Underline,
    int Link,
    bool NoBreak,
    float SpacingPixels,
    float SpacingEm)
{
    public static readonly SpanStyle Plain = new(1, 0, null, false, false, false, -1, false, 0, 0);

    public float SizeAt(float baseSize) => Math.Max(0, baseSize * SizeScale + SizeOffset);
}
