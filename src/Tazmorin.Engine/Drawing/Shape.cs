/*
 * Paints a fill and then an optional outline over it into the node's rectangle, with one geometry
 * routine serving both. Each pass has its own paint, prepared again on every draw, while the
 * gradient's shader is kept between draws and rebuilt only when the gradient object or the
 * rectangle changes. The shape owns both paints and the shader, and disposes them when it is
 * destroyed.
 */
using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A flat shape in its node's rectangle (a rounded plate, a bar, a dot, a backdrop): a colour or a gradient, with an optional outline.</summary>
public class Shape : Visual
{
    readonly TintedPaint fill = new();
    readonly TintedPaint stroke = new();
    ShapeGradient? shaderGradient;
    SKRect shaderRect;
    SKShader? shader;

    ShapeKind kind = ShapeKind.RoundedRectangle;
    SKColor color = SKColors.White;
    ShapeGradient? gradient;
    float cornerRadius = 24;
    SKColor outlineColor = new(0x2e, 0x17, 0x40);
    float outlineWidth;
    bool grey;

    public ShapeKind Kind { get => kind; set => SetLook(ref kind, value); }
    public SKColor Color { get => color; set => SetLook(ref color, value); }
    /// <summary>Replaces <see cref="Color"/> when set; the colour's alpha still applies.</summary>
    public ShapeGradient? Gradient { get => gradient; set => SetLook(ref gradient, value); }
    public float CornerRadius { get => cornerRadius; set => SetLook(ref cornerRadius, value); }
    public SKColor OutlineColor { get => outlineColor; set => SetLook(ref outlineColor, value); }
    /// <summary>Width of the outline in local units, drawn centred on the edge; 0 draws none.</summary>
    public float OutlineWidth { get => outlineWidth; set => SetLook(ref outlineWidth, value); }
    public bool Grey { get => grey; set => SetLook(ref grey, value); }

    /// <summary>Whether the shape paints every pixel of its rectangle fully opaque: a plain rectangle of opaque colours.</summary>
    public bool PaintsOpaqueRectangle => Kind == ShapeKind.Rectangle && Color.Alpha == 255 && (Gradient == null || Array.TrueForAll(Gradient.Colors, static c => c.Alpha == 255));

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Node.Rect == null) return;
        var rect = Node.Rect.DrawRect;
        if (rect.Width <= 0 || rect.Height <= 0) return;

        // A shader supplies the colours, so under a gradient the paint is white and carries only
        // the alpha of Color: 128 shows the gradient at about half strength.
        var paint = fill.Prepare(context, Gradient == null ? Color : new SKColor(255, 255, 255, Color.Alpha), Grey ? 1 : 0, multiply: false);
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = ShaderFor(rect);
        if (paint.Color.Alpha > 0) DrawOutline(canvas, rect, paint);

        if (OutlineWidth > 0)
        {
            // The outline fades with the shape: outline alpha 200 under colour alpha 128 gives 200
            // * 128 / 255 = 100.
            var line = stroke.Prepare(context, OutlineColor.WithAlpha((byte)(OutlineColor.Alpha * Color.Alpha / 255)), Grey ? 1 : 0, multiply: false);
            line.Style = SKPaintStyle.Stroke;
            line.StrokeWidth = OutlineWidth;
            line.StrokeJoin = SKStrokeJoin.Round;
            if (line.Color.Alpha > 0) DrawOutline(canvas, rect, line);
        }
    }

    void DrawOutline(SKCanvas canvas, SKRect rect, SKPaint paint)
    {
        switch (Kind)
        {
            case ShapeKind.Ellipse: canvas.DrawOval(rect, paint); break;
            case ShapeKind.RoundedRectangle:
                // Half the shorter side caps the radius, so the default 24 on a 100 by 30 bar
                // becomes 15 and its ends are half circles.
                var r = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
                canvas.DrawRoundRect(rect, r, r, paint);
                break;
            default: canvas.DrawRect(rect, paint); break;
        }
    }

    SKShader? ShaderFor(SKRect rect)
    {
        if (Gradient == null) return null;
        // Gradients are compared by reference, so changing a colour inside the same array keeps
        // the old shader; only a new gradient object or rectangle rebuilds it.
        if (shader != null && ReferenceEquals(Gradient, shaderGradient) && rect == shaderRect) return shader;
        // The paint may still hold the old shader, so it lets go before that shader is disposed.
        fill.Paint.Shader = null;
        shader?.Dispose();
        shader = Gradient.CreateShader(rect);
        shaderGradient = Gradient;
        shaderRect = rect;
        return shader;
    }

    protected override void OnDestroyed()
    {
        fill.Dispose();
        stroke.Dispose();
        shader?.Dispose();
    }
}
