using SkiaSharp;

namespace Tazmorin.Engine.Animation;

/// <summary>A component whose colour tweens and clips can drive (a tint, say).</summary>
public interface IColorTarget
{
    SKColor Color { get; set; }
}
