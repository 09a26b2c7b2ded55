using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Desktop.Window;

/// <summary>Fills the spare width beside the 9:16 game with a soft plum backdrop and a shadow at the game's edges.</summary>
public sealed class Backdrop : IDisposable
{
    static readonly SKColor Dark = SKColor.Parse("#2e1740");
    static readonly SKColor Mid = SKColor.Parse("#38205c");

    readonly SKPaint fill = new() { IsAntialias = false };
    readonly SKPaint shadow = new() { IsAntialias = true, Color = new SKColor(0, 0, 0, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
    Viewport last;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (viewport != last)
        {
            last = viewport;
            fill.Shader?.Dispose();
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(viewport.DeviceWidth / 2f, viewport.DeviceHeight / 2f),
                Math.Max(viewport.DeviceWidth, viewport.DeviceHeight) * 0.75f, [Mid, Dark], SKShaderTileMode.Clamp);
        }
        canvas.ResetMatrix();
        canvas.DrawRect(0, 0, viewport.DeviceWidth, viewport.DeviceHeight, fill);
        if (viewport.OffsetX > 1 || viewport.OffsetY > 1) canvas.DrawRect(viewport.GameRect, shadow);
    }

    public void Dispose()
    {
        fill.Shader?.Dispose();
        fill.Dispose();
        shadow.Dispose();
    }
}
