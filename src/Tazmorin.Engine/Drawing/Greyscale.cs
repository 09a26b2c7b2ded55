/*
 * Keeps one colour filter for the current amount and pushes it around the subtree's drawing; a
 * changed amount only marks it stale, and the next BeginScope rebuilds it.
 */
using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Takes the colour out of everything its node's subtree draws, by an amount from 0 (as drawn) to 1 (grey).</summary>
public sealed class Greyscale : Component, IDrawScope
{
    float amount = 1;
    SKColorFilter? filter;
    /// <summary>
    /// Whether filter matches amount; a null filter may also count as built.
    /// </summary>
    bool built;

    public float Amount
    {
        get => amount;
        set
        {
            // NaN would pass through Clamp, so non-finite values become 0; 1.5 becomes 1.
            value = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
            if (amount == value) return;
            amount = value;
            built = false;
        }
    }

    public void BeginScope(DrawContext context)
    {
        if (!built)
        {
            filter?.Dispose();
            filter = TintedPaint.CreateFilter(SKColors.White, amount);
            built = true;
        }
        context.PushColorFilter(filter);
    }

    public void EndScope(DrawContext context) => context.PopColorFilter();

    protected override void OnDestroyed() => filter?.Dispose();
}
