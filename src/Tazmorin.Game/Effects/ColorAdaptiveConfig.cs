using SkiaSharp;

namespace Tazmorin.Game.Effects;

/// <summary>How the light and dark shades of a tinted widget follow its one colour, with the colours of unit levels.</summary>
public sealed class ColorAdaptiveConfig
{
    public float lightBrightMnf = 1;
    public float lightSaturationMnf = 1;
    /// <summary>Hue shift of the light shade in turns (1 is the full circle).</summary>
    public float lightHueOffset;
    public float darkBrightMnf = 1;
    public float darkSaturationMnf = 1;
    /// <summary>The colour of a unit level; the last serves every higher level.</summary>
    public List<SKColor> unitLevelColors = [];
    /// <summary>The tint of a product that cannot be made now.</summary>
    public SKColor produceInactiveProduct = SKColors.Gray;
}
