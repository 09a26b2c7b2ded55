using SkiaSharp;

namespace Tazmorin.Engine.Drawing;

/// <summary>A picture in its node's rectangle: an art piece by key (tinted, sliced, filled, flipped or greyed), a captured bitmap, or a flat colour when it has neither.</summary>
public class Image : Visual
{
    readonly TintedPaint tinted = new();
    readonly FillClip fillClip = new();
    readonly SlicedCache sliced = new();
    string? resolvedKey;
    ArtPiece? resolvedPiece;
    float fillAmount = 1;
    string? art;
    string? overrideArt;

    /// <summary>The art piece's key, such as "ui/button-green"; none draws a flat colour.</summary>
    public string? Art { get => art; set => SetArt(ref art, value); }
    /// <summary>A piece shown instead of <see cref="Art"/> while set; the own piece stays underneath.</summary>
    public string? OverrideArt { get => overrideArt; set => SetArt(ref overrideArt, value); }
    /// <summary>A ready bitmap (a capture, say) shown instead of any art.</summary>
    public SKImage? Bitmap { get; set; }

    /// <summary>Multiplies the picture (alpha included); the colour itself when there is no picture.</summary>
    public SKColor Color { get; set; } = SKColors.White;
    /// <summary>Draws the picture without colour, as locked and unaffordable things are.</summary>
    public bool Grey { get; set; }

    public ImageMode Mode { get; set; } = ImageMode.Simple;
    /// <summary>Fits the picture inside the rectangle, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Local units per SVG unit of a nine-patch's corners.</summary>
    public float SliceScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; }
    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0; }
    /// <summary>Whether a radial fill turns clockwise from its origin.</summary>
    public bool FillClockwise { get; set; } = true;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>How many times a nine-patch was laid out as one image (for tests).</summary>
    public int SlicedLayouts => sliced.LayoutCount;

    /// <summary>The key drawn now.</summary>
    public string? ShownArt => OverrideArt ?? Art;

    /// <summary>The size of the shown piece in SVG units (interface pixels at scale 1); zero when there is none.</summary>
    public SKSize NativeSize
    {
        get
        {
            if (Bitmap != null) return new SKSize(Bitmap.Width, Bitmap.Height);
            var stage = Node?.Stage ?? Tazmorin.Engine.Scene.Stage.CurrentOrNone;
            var piece = stage != null && ShownArt is { } key ? ArtLibrary.Of(stage).Find(key) : null;
            return piece == null ? SKSize.Empty : piece.Bounds.Size;
        }
    }

    /// <summary>Gives the node's rectangle the size of the shown piece.</summary>
    public void SetNativeSize()
    {
        var size = NativeSize;
        if (size.IsEmpty) return;
        Node.EnsureRect().SetSize(new System.Numerics.Vector2(size.Width, size.Height));
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || Node.Rect == null) return;
        if (Mode == ImageMode.Filled && fillAmount <= 0) return;
        var rect = Node.Rect.DrawRect;
        if (rect.Width <= 0 || rect.Height <= 0) return;

        var key = ShownArt;
        var piece = Bitmap == null && key != null ? Resolve(context, key) : null;
        if (key != null && Bitmap == null && piece == null) return;
        var hasPicture = piece != null || Bitmap != null;

        var paint = tinted.Prepare(context, Color, Grey ? 1 : 0, multiply: hasPicture);
        if (paint.Color.Alpha == 0) return;

        var target = PreserveAspect && hasPicture ? Fit(rect, piece?.Bounds.Size ?? new SKSize(Bitmap!.Width, Bitmap.Height)) : rect;
        var restoreTo = -1;
        if (FlipX || FlipY)
        {
            restoreTo = canvas.Save();
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, target.MidX, target.MidY);
        }
        if (Mode == ImageMode.Filled && fillAmount < 1)
        {
            if (restoreTo < 0) restoreTo = canvas.Save();
            if (FillMethod == FillMethod.Radial360) canvas.ClipPath(fillClip.Radial(target, FillOrigin, fillAmount, FillClockwise), antialias: true);
            else canvas.ClipRect(FillClip.Straight(target, FillMethod, FillOrigin, fillAmount), antialias: true);
        }

        var deviceScale = ArtPainter.DeviceScale(context.Matrix);
        if (piece != null)
        {
            if (Mode == ImageMode.Sliced) sliced.Draw(canvas, piece, target, deviceScale, SliceScale, paint, context.Stage.Clock.Frame);
            else ArtPainter.DrawWhole(canvas, piece, target, deviceScale, paint);
        }
        else if (Bitmap != null) canvas.DrawImage(Bitmap, target, ArtPainter.Sampling, paint);
        else canvas.DrawRect(target, paint);

        if (restoreTo >= 0) canvas.RestoreToCount(restoreTo);
    }

    protected override void OnEnabled() => WantArt();

    internal override (ArtPiece Piece, float Scale)? WantedRaster(Viewport viewport)
    {
        // A nine-patch is laid out by its own cache, and a bitmap needs no raster.
        if (Bitmap != null || Mode == ImageMode.Sliced || Color.Alpha == 0 || Node.Rect == null || ShownArt is not { } key || Resolve(Stage!, key) is not { } piece) return null;
        var rect = Node.Rect.DrawRect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        var target = PreserveAspect ? Fit(rect, piece.Bounds.Size) : rect;
        return (piece, ArtPainter.WantedScale(piece, target, ArtPainter.DeviceScale(StageRenderer.DrawMatrixOf(Node, viewport))));
    }

    ArtPiece? Resolve(DrawContext context, string key) => Resolve(context.Stage, key);

    ArtPiece? Resolve(Scene.Stage stage, string key)
    {
        if (!ReferenceEquals(key, resolvedKey) && key != resolvedKey)
        {
            resolvedPiece = ArtLibrary.Of(stage).Find(key);
            resolvedKey = key;
        }
        return resolvedPiece;
    }

    static SKRect Fit(SKRect rect, SKSize size)
    {
        if (size.Width <= 0 || size.Height <= 0) return rect;
        var scale = Math.Min(rect.Width / size.Width, rect.Height / size.Height);
        var w = size.Width * scale;
        var h = size.Height * scale;
        return SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
    }

    protected override void OnDestroyed()
    {
        tinted.Dispose();
        fillClip.Dispose();
        sliced.Dispose();
    }
}
