using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>An underline to draw under a stretch of text, in its colour (none: the label's own).</summary>
internal readonly record struct TextUnderline(SKRect Rect, SKColor? Color, float FontSize);
