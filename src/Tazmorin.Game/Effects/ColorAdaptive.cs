using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Effects;

/// <summary>Tints a themed widget from one colour: base images take it, light and dark images take shades made from it.</summary>
public sealed class ColorAdaptive : Component
{
    /// <summary>The designer's label for the widget; not read.</summary>
    public string title = "";
    public List<Image> imagesBase = [];
    public List<Image> imagesLight = [];
    public List<Image> imagesDark = [];
    public ColorAdaptiveConfig? customConfig;

    public void SetColor(SKColor color, ColorAdaptiveConfig? individualConfig = null, SKColor? customBlick = null)
    {
        var config = individualConfig ?? customConfig ?? GameManager.Instance?.colorsAdaptiveConfig ?? new ColorAdaptiveConfig();
        var (light, dark) = Shades(color, config, customBlick);
        foreach (var image in imagesBase) if (image.Exists()) image.Color = color;
        foreach (var image in imagesLight) if (image.Exists()) image.Color = light.ToColor(image.Color.Alpha);
        foreach (var image in imagesDark) if (image.Exists()) image.Color = dark.ToColor(image.Color.Alpha);
    }

    /// <summary>The light and dark shades of a colour by a config; a given highlight replaces the light shade.</summary>
    public static (Hsv Light, Hsv Dark) Shades(SKColor color, ColorAdaptiveConfig config, SKColor? customBlick = null)
    {
        var (h, s, v) = Hsv.Of(color);
        var light = customBlick is { } blick
            ? Hsv.Of(blick)
            : new Hsv((h + config.lightHueOffset + 1) % 1, s * config.lightSaturationMnf, Math.Min(v * config.lightBrightMnf, 1));
        var dark = new Hsv(h, s * config.darkSaturationMnf, Math.Min(v * config.darkBrightMnf, 1));
        return (light, dark);
    }
}
