using System.Numerics;
using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>How the 1080 x 1920 logical screen fits into a surface of some size: the largest centred 9:16 box.</summary>
public readonly record struct Viewport(int DeviceWidth, int DeviceHeight)
{
    public float Scale => Math.Min(DeviceWidth / ScreenSpace.Width, DeviceHeight / ScreenSpace.Height);
    public float OffsetX => (DeviceWidth - ScreenSpace.Width * Scale) / 2;
    public float OffsetY => (DeviceHeight - ScreenSpace.Height * Scale) / 2;

    /// <summary>Logical pixels (y down, origin top-left) to device pixels.</summary>
    public SKMatrix LogicalToDevice => SKMatrix.CreateScaleTranslation(Scale, Scale, OffsetX, OffsetY);

    /// <summary>The game's box on the surface, in device pixels.</summary>
    public SKRect GameRect => SKRect.Create(OffsetX, OffsetY, ScreenSpace.Width * Scale, ScreenSpace.Height * Scale);

    /// <summary>A device pixel as logical screen pixels, origin bottom-left and y up.</summary>
    public Vector2 DeviceToScreen(Vector2 device) => new((device.X - OffsetX) / Scale, ScreenSpace.Height - (device.Y - OffsetY) / Scale);

    /// <summary>Logical screen pixels (origin bottom-left, y up) as a device pixel.</summary>
    public Vector2 ScreenToDevice(Vector2 screen) => new(OffsetX + screen.X * Scale, OffsetY + (ScreenSpace.Height - screen.Y) * Scale);
}
