using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Time;

namespace Tazmorin.Engine.Particles;

/// <summary>A colour drawn anew for each particle between two colours; a single colour is a range of one.</summary>
public readonly record struct ColorRange(SKColor A, SKColor B)
{
    public ColorRange(SKColor color) : this(color, color) { }

    public static implicit operator ColorRange(SKColor color) => new(color);

    public SKColor Pick(StageRandom random) => A == B ? A : Blends.Mix(A, B, random.Value);
}
