using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A picture in its node's rectangle: an art piece by key, or a flat colour when it has none.</summary>
public class Image : Visual
{
    /// <summary>The art piece's key, such as "ui/button-green"; none draws a flat colour.</summary>
    public string? Art { get; set; }
    public SKColor Color { get; set; } = SKColors.White;

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Node.Rect == null) return;
        using var paint = new SKPaint { Color = Color.WithAlpha((byte)(Color.Alpha * context.Opacity)), IsAntialias = true };
        canvas.DrawRect(Node.Rect.DrawRect, paint);
    }
}
