using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>A ready stretch of glyphs of one face, size and colour (none: the label's own), with the size its outline and shadow follow.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, SKColor? Color, float FontSize);
