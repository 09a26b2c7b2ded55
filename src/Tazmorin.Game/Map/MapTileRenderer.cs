using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Tilemaps;

namespace Tazmorin.Game.Map;

/// <summary>Draws the island map's tiles with their art: each piece's pivot on its cell's centre, from the piece's cached raster, optionally swaying a little in time (clouds).</summary>
public sealed class MapTileRenderer : ITileRenderer, IDisposable
{
    /// <summary>Art pixels per unit of the map's own space: a ground tile's 192 pixels span one cell.</summary>
    public const float ArtPixelsPerUnit = 192;

    readonly SKPaint paint = new() { IsAntialias = true };
    string? lastKey;
    ArtPiece? lastPiece;
    float deviceScale;

    /// <summary>A size factor over the art's own.</summary>
    public float ArtScale { get; init; } = 1;
    /// <summary>How far, in cells, a piece drifts to either side; 0 keeps it still.</summary>
    public float SwayCells { get; init; }
    /// <summary>Seconds of one drift to and fro.</summary>
    public float SwaySeconds { get; init; } = 1;
    /// <summary>Where the piece's pivot sits from the cell's centre, in cells (y down).</summary>
    public SKPoint Offset { get; init; }

    public void Begin(DrawContext context)
    {
        paint.ColorFilter = context.ColorFilter;
        deviceScale = ArtPainter.DeviceScale(context.Matrix);
    }

    public void Draw(DrawContext context, in TileDraw tile)
    {
        var canvas = context.Canvas;
        if (canvas == null || tile.Art == null || tile.Color.Alpha == 0) return;
        var piece = Find(context, tile.Art);
        if (piece == null) return;
        var x = tile.Center.X + Offset.X * tile.Size.Width;
        var y = tile.Center.Y + Offset.Y * tile.Size.Width;
        if (SwayCells != 0)
        {
            var phase = RuleTile.VariantIndex(tile.Cell, 7, 628) / 100f;
            x += SwayCells * tile.Size.Width * MathF.Sin((float)(context.Stage.Clock.Time * MathF.Tau / SwaySeconds) + phase);
        }
        var k = ArtScale / ArtPixelsPerUnit;
        var b = piece.Bounds;
        paint.Color = SKColors.White.WithAlpha(tile.Color.Alpha);
        ArtPainter.DrawWhole(canvas, piece, new SKRect(x + b.Left * k, y + b.Top * k, x + b.Right * k, y + b.Bottom * k), deviceScale, paint);
    }

    public void End(DrawContext context) => paint.ColorFilter = null;

    ArtPiece? Find(DrawContext context, string key)
    {
        if (ReferenceEquals(key, lastKey)) return lastPiece;
        lastKey = key;
        return lastPiece = ArtLibrary.Of(context.Stage).Find(key);
    }

    public void Dispose() => paint.Dispose();
}
