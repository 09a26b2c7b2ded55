using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A world-space art piece without a rectangle, drawn with its pivot (SVG coordinate 0, 0) at the node: 192 SVG units to a world unit, times <see cref="Scale"/>.</summary>
public class SpriteVisual : Visual
{
    /// <summary>SVG units (art pixels) per world unit.</summary>
    public const float PixelsPerUnit = ScreenSpace.PixelsPerUnit;

    readonly TintedPaint tinted = new();
    string? resolvedKey;
    ArtPiece? resolvedPiece;

    string? art;
    string? overrideArt;
    SKColor color = SKColors.White;
    bool grey;
    bool flipX;
    bool flipY;
    float scale = 1;

    public string? Art { get => art; set => SetArt(ref art, value); }
    /// <summary>A piece shown instead of <see cref="Art"/> while set.</summary>
    public string? OverrideArt { get => overrideArt; set => SetArt(ref overrideArt, value); }
    public SKColor Color { get => color; set => SetLook(ref color, value); }
    public bool Grey { get => grey; set => SetLook(ref grey, value); }
    public bool FlipX { get => flipX; set => SetLook(ref flipX, value); }
    public bool FlipY { get => flipY; set => SetLook(ref flipY, value); }
    /// <summary>Size factor over the art's own (buildings are shown at 0.93, zombies at 0.8).</summary>
    public float Scale { get => scale; set => SetLook(ref scale, value); }

    public string? ShownArt => OverrideArt ?? Art;

    /// <summary>The piece's view box in the node's drawing space (world units, y down), or empty when there is none.</summary>
    public SKRect LocalBounds(ArtLibrary library)
    {
        var piece = ShownArt is { } key ? library.Find(key) : null;
        if (piece == null) return SKRect.Empty;
        var k = Scale / PixelsPerUnit;
        var b = piece.Bounds;
        return new SKRect(b.Left * k, b.Top * k, b.Right * k, b.Bottom * k);
    }

    protected override void OnEnabled() => WantArt();

    internal override (ArtPiece Piece, float Scale)? WantedRaster(Viewport viewport)
    {
        if (Scale == 0 || Color.Alpha == 0 || Resolve(Stage!) is not { } piece) return null;
        return (piece, ArtPainter.DeviceScale(StageRenderer.DrawMatrixOf(Node, viewport)) * Math.Abs(Scale / PixelsPerUnit));
    }

    ArtPiece? Resolve(Scene.Stage stage)
    {
        var key = ShownArt;
        if (key == null) return null;
        if (!ReferenceEquals(key, resolvedKey) && key != resolvedKey)
        {
            resolvedPiece = ArtLibrary.Of(stage).Find(key);
            resolvedKey = key;
        }
        return resolvedPiece;
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Scale == 0) return;
        var piece = Resolve(context.Stage);
        if (piece == null) return;

        var paint = tinted.Prepare(context, Color, Grey ? 1 : 0, multiply: true);
        if (paint.Color.Alpha == 0) return;
        var k = Scale / PixelsPerUnit;
        var b = piece.Bounds;
        var target = new SKRect(b.Left * k, b.Top * k, b.Right * k, b.Bottom * k);
        var restoreTo = -1;
        if (FlipX || FlipY)
        {
            restoreTo = canvas.Save();
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        }
        ArtPainter.DrawWhole(canvas, piece, target, ArtPainter.DeviceScale(context.Matrix), paint);
        if (restoreTo >= 0) canvas.RestoreToCount(restoreTo);
    }

    protected override void OnDestroyed() => tinted.Dispose();
}
