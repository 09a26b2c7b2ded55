using SkiaSharp;

namespace Tazmorin.Game.Effects;

/// <summary>Hue, saturation and value, each in 0..1; the way back to a colour does not clamp, so values past 1 pass through to the channels' limit.</summary>
public readonly record struct Hsv(float H, float S, float V)
{
    public static Hsv Of(SKColor color)
    {
        float r = color.Red / 255f, g = color.Green / 255f, b = color.Blue / 255f;
        var max = Math.Max(r, Math.Max(g, b));
        var min = Math.Min(r, Math.Min(g, b));
        var delta = max - min;
        var h = 0f;
        if (delta > 0)
        {
            if (max == r) h = (g - b) / delta % 6;
            else if (max == g) h = (b - r) / delta + 2;
            else h = (r - g) / delta + 4;
            h /= 6;
            if (h < 0) h += 1;
        }
        return new Hsv(h, max == 0 ? 0 : delta / max, max);
    }

    /// <summary>The colour of these values with the given alpha.</summary>
    public SKColor ToColor(byte alpha)
    {
        var h = (H - MathF.Floor(H)) * 6;
        var sector = (int)h % 6;
        var f = h - MathF.Floor(h);
        float p = V * (1 - S), q = V * (1 - S * f), t = V * (1 - S * (1 - f));
        var (r, g, b) = sector switch
        {
            0 => (V, t, p),
            1 => (q, V, p),
            2 => (p, V, t),
            3 => (p, q, V),
            4 => (t, p, V),
            _ => (V, p, q),
        };
        return new SKColor(Channel(r), Channel(g), Channel(b), alpha);
    }

    static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
