using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A visual's paint with its colour tint, greying and the filter of the scopes above folded in; the filter is built again only when one of them changes.</summary>
public sealed class TintedPaint : IDisposable
{
    // Luminance weights of sRGB (Rec. 709).
    const float LumR = 0.2126f, LumG = 0.7152f, LumB = 0.0722f;

    readonly float[] matrix = new float[20];
    SKColor lastTint = SKColors.White;
    float lastGrey;
    SKColorFilter? lastOuter;
    SKColorFilter? own;
    SKColorFilter? composed;
    bool ownsComposed;
    bool built;

    public SKPaint Paint { get; } = new() { IsAntialias = true };

    /// <summary>
    /// Readies the paint for this frame. With <paramref name="multiply"/> the colour tints what is drawn (art);
    /// without it the colour is the paint's own (flat shapes). The alpha always takes the scopes' opacity.
    /// </summary>
    public SKPaint Prepare(DrawContext context, SKColor color, float grey, bool multiply)
    {
        var alpha = (byte)Math.Clamp(MathF.Round(color.Alpha * context.Opacity), 0, 255);
        var tint = multiply ? new SKColor(color.Red, color.Green, color.Blue) : SKColors.White;
        Paint.Color = multiply ? new SKColor(255, 255, 255, alpha) : color.WithAlpha(alpha);
        grey = Math.Clamp(grey, 0, 1);
        if (!built || tint != lastTint || grey != lastGrey || !ReferenceEquals(context.ColorFilter, lastOuter))
        {
            Rebuild(tint, grey, context.ColorFilter);
            Paint.ColorFilter = composed;
        }
        return Paint;
    }

    void Rebuild(SKColor tint, float grey, SKColorFilter? outer)
    {
        if (!built || tint != lastTint || grey != lastGrey)
        {
            own?.Dispose();
            if (tint == SKColors.White && grey == 0) own = null;
            else
            {
                FillTintMatrix(matrix, tint, grey);
                own = SKColorFilter.CreateColorMatrix(matrix);
            }
        }
        if (ownsComposed) composed?.Dispose();
        ownsComposed = own != null && outer != null;
        composed = own == null ? outer : outer == null ? own : SKColorFilter.CreateCompose(outer, own);
        lastTint = tint;
        lastGrey = grey;
        lastOuter = outer;
        built = true;
    }

    static void FillTintMatrix(Span<float> m, SKColor tint, float grey)
    {
        m.Clear();
        Span<float> scale = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        for (var row = 0; row < 3; row++)
        {
            m[row * 5 + 0] = scale[row] * (grey * LumR + (row == 0 ? 1 - grey : 0));
            m[row * 5 + 1] = scale[row] * (grey * LumG + (row == 1 ? 1 - grey : 0));
            m[row * 5 + 2] = scale[row] * (grey * LumB + (row == 2 ? 1 - grey : 0));
        }
        m[18] = 1;
    }

    /// <summary>A standalone filter that tints by a colour (alpha included) and greys by an amount, for scopes.</summary>
    public static SKColorFilter? CreateFilter(SKColor tint, float grey)
    {
        if (tint == SKColors.White && grey <= 0) return null;
        var m = new float[20];
        FillTintMatrix(m, new SKColor(tint.Red, tint.Green, tint.Blue), Math.Clamp(grey, 0, 1));
        m[18] = tint.Alpha / 255f;
        return SKColorFilter.CreateColorMatrix(m);
    }

    public void Dispose()
    {
        Paint.ColorFilter = null;
        if (ownsComposed) composed?.Dispose();
        own?.Dispose();
        Paint.Dispose();
    }
}
