using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>The renderer a tilemap has until art is plugged in: a flat diamond per cell, coloured by its tint, or by its art key when the tint is plain white.</summary>
public sealed class DiamondTileRenderer : ITileRenderer, IDisposable
{
    /// <summary>How far a diamond is drawn inside its cell, so that neighbours show a thin seam.</summary>
    const float Inset = 0.96f;
    /// <summary>Half the side of the square whose half-diagonal is 1.</summary>
    static readonly float HalfSide = MathF.Sqrt(0.5f);

    readonly SKPaint paint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };

    public void Begin(DrawContext context) => paint.ColorFilter = context.ColorFilter;

    public void Draw(DrawContext context, in TileDraw tile)
    {
        var canvas = context.Canvas;
        if (canvas == null) return;
        var color = tile.Tile.Color == SKColors.White && tile.Art != null ? KeyColor(tile.Art, tile.Color.Alpha) : tile.Color;
        if (color.Alpha == 0) return;
        var hx = tile.Size.Width / 2 * Inset;
        var hy = tile.Size.Height / 2 * Inset;
        // A unit square turned by 45 degrees and squashed to the cell's half sizes is the cell's diamond.
        paint.Color = color;
        canvas.Save();
        canvas.Translate(tile.Center.X, tile.Center.Y);
        canvas.Scale(hx, hy);
        canvas.RotateDegrees(45);
        canvas.DrawRect(-HalfSide, -HalfSide, 2 * HalfSide, 2 * HalfSide, paint);
        canvas.Restore();
    }

    public void End(DrawContext context) => paint.ColorFilter = null;

    /// <summary>A steady colour for an art key, so different pieces look different before their art exists.</summary>
    static SKColor KeyColor(string art, byte alpha)
    {
        var h = 2166136261u;
        foreach (var ch in art) h = (h ^ ch) * 16777619u;
        return SKColor.FromHsv(h % 360, 35 + h / 360 % 30, 55 + h / 10800 % 35).WithAlpha(alpha);
    }

    public void Dispose() => paint.Dispose();
}
