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

    /// <summary>Paints the backdrop; beside the game only when the game covers its own rectangle, where it would not show.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport, bool gameCovered = false)
    {
        if (viewport != last)
        {
            last = viewport;
            fill.Shader?.Dispose();
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(viewport.DeviceWidth / 2f, viewport.DeviceHeight / 2f),
                Math.Max(viewport.DeviceWidth, viewport.DeviceHeight) * 0.75f, [Mid, Dark], SKShaderTileMode.Clamp);
        }
        canvas.ResetMatrix();
        if (gameCovered)
        {
            // Out to whole pixels over the game's edge, which the game paints over, so that no edge pixel is left half painted.
            var game = viewport.GameRect;
            float left = MathF.Ceiling(game.Left), right = MathF.Floor(game.Right), top = MathF.Ceiling(game.Top), bottom = MathF.Floor(game.Bottom);
            float width = viewport.DeviceWidth, height = viewport.DeviceHeight;
            if (left > 0) canvas.DrawRect(0, 0, left, height, fill);
            if (right < width) canvas.DrawRect(right, 0, width - right, height, fill);
            if (top > 0) canvas.DrawRect(0, 0, width, top, fill);
            if (bottom < height) canvas.DrawRect(0, bottom, width, height - bottom, fill);
        }
        else canvas.DrawRect(0, 0, viewport.DeviceWidth, viewport.DeviceHeight, fill);
        if (viewport.OffsetX > 1 || viewport.OffsetY > 1) canvas.DrawRect(viewport.GameRect, shadow);
    }

    public void Dispose()
    {
        fill.Shader?.Dispose();
        fill.Dispose();
        shadow.Dispose();
    }
}
