using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>Where a link's text lies: one rectangle per line it covers.</summary>
internal readonly record struct TextLinkArea(int Link, SKRect Rect);
