using SkiaSharp;
using Tazmorin.Engine.Animation;

namespace Tazmorin.Engine.Particles;

/// <summary>Colours at moments of 0..1, blended between: a particle's tint over its life.</summary>
public sealed class ColorGradient
{
    readonly (float Time, SKColor Color)[] stops;

    public ColorGradient(params (float Time, SKColor Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(stops));
        this.stops = [.. stops.OrderBy(static s => s.Time)];
    }

    /// <summary>From one colour at the start to another at the end.</summary>
    public static ColorGradient Between(SKColor from, SKColor to) => new((0, from), (1, to));

    public SKColor Evaluate(float t)
    {
        if (t <= stops[0].Time) return stops[0].Color;
        if (t >= stops[^1].Time) return stops[^1].Color;
        var i = 0;
        while (stops[i + 1].Time <= t) i++;
        var (t0, c0) = stops[i];
        var (t1, c1) = stops[i + 1];
        return t1 > t0 ? Blends.Mix(c0, c1, (t - t0) / (t1 - t0)) : c1;
    }
}
