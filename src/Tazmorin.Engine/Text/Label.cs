using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Text;

/// <summary>A text in its node's rectangle, in the game's face, with rich-text tags.</summary>
public class Label : Visual
{
    string text = "";

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            Version++;
        }
    }

    public float FontSize { get; set; } = 40;
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Bumped on every change that needs the text laid out again.</summary>
    public int Version { get; protected set; }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || text.Length == 0) return;
        using var font = new SKFont(SKTypeface.Default, FontSize);
        using var paint = new SKPaint { Color = Color.WithAlpha((byte)(Color.Alpha * context.Opacity)), IsAntialias = true };
        var rect = Node.Rect?.DrawRect ?? SKRect.Empty;
        canvas.DrawText(text, rect.MidX, rect.MidY + FontSize / 3, SKTextAlign.Center, font, paint);
    }
}
