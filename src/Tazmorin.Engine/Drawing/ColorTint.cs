/*
 * Keeps one colour filter between frames; BeginScope pushes it onto the draw context and EndScope
 * pops it, so the calls must pair.
 */
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Multiplies the colours of everything its node's subtree draws by one colour, alpha included.</summary>
public sealed class ColorTint : Component, IDrawScope
{
    SKColor color = SKColors.White;
    SKColorFilter? filter;
    bool built;

    public SKColor Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            // Several changes between draws cost one rebuild, made by the next BeginScope.
            built = false;
        }
    }

    public void BeginScope(DrawContext context)
    {
        if (!built)
        {
            filter?.Dispose();
            filter = TintedPaint.CreateFilter(color, 0);
            built = true;
        }
        // Even a null filter pushes an entry, leaving the outer filter in force, so EndScope's pop
        // stays balanced.
        context.PushColorFilter(filter);
    }

    public void EndScope(DrawContext context) => context.PopColorFilter();

    protected override void OnDestroyed() => filter?.Dispose();
}
