using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Animation;

/// <summary>The blends of the value kinds that tweens and clips animate; exact at both ends, overshooting outside 0..1.</summary>
public static class Blends
{
    public static readonly Blend<float> Float = static (a, b, t) => a * (1 - t) + b * t;
    public static readonly Blend<double> Double = static (a, b, t) => a * (1 - t) + b * t;
    public static readonly Blend<Vector2> Vector2 = static (a, b, t) => a * (1 - t) + b * t;
    public static readonly Blend<Vector3> Vector3 = static (a, b, t) => a * (1 - t) + b * t;
    public static readonly Blend<SKColor> Color = static (a, b, t) => Mix(a, b, t);

    /// <summary>A colour between two, each channel blended and held within 0..255.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Channel(a.Red, b.Red, t), Channel(a.Green, b.Green, t), Channel(a.Blue, b.Blue, t), Channel(a.Alpha, b.Alpha, t));

    static byte Channel(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a * (1 - t) + b * t), 0, 255);
}
