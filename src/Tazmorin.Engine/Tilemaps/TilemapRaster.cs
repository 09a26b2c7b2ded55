using SkiaSharp;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Engine.Tilemaps;

/// <summary>Draws still tilemap layers from one picture of them all, made at the camera's scale and made again only when a layer changes.</summary>
/// <remarks>
/// The layers must share this node's drawing space (on this node or on children without a transform of their own) and must not move in time.
/// Panning only moves the picture; while the scale, opacity or tint keep changing (a zoom, a fade) the layers are drawn one by one,
/// and the picture is made once they have held still for <see cref="SteadyFrames"/> frames.
/// </remarks>
public sealed class TilemapRaster : Visual
{
    /// <summary>Frames that the drawing scale must hold before a picture is made at it.</summary>
    public const int SteadyFrames = 2;
    /// <summary>The longest side of the picture in device pixels; a bigger one is not made and the layers are drawn one by one.</summary>
    public const int MaxSide = 8192;

    Tilemap[] layers = [];
    int[] versions = [];
    bool[] shown = [];
    SKImage? image;
    // From the layers' drawing space to the picture's pixels, as the picture was made.
    SKMatrix toImage;
    SKMatrix madeAt;
    float madeOpacity;
    SKColorFilter? madeFilter;
    SKMatrix lastSeen;
    int steadyFrames;

    /// <summary>The layers, bottom first.</summary>
    public Tilemap[] Layers
    {
        get => layers;
        init
        {
            layers = value;
            versions = new int[value.Length];
            shown = new bool[value.Length];
            foreach (var layer in value) layer.DrawnByRaster = true;
        }
    }

    /// <summary>How far, in cells of the first layer, art may reach past its cell's centre (tall trees, walls).</summary>
    public float ReachCells { get; init; } = 3;

    /// <summary>How many pictures were made so far (for tests and the bench).</summary>
    public int MadeCount { get; private set; }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || layers.Length == 0) return;
        var matrix = context.Matrix;
        steadyFrames = SameScale(matrix, lastSeen) ? steadyFrames + 1 : 0;
        lastSeen = matrix;
        if (image == null || !Fresh(context))
        {
            image?.Dispose();
            image = null;
            if (steadyFrames >= SteadyFrames) Make(context);
        }
        if (image == null)
        {
            DrawLayers(context, null);
            return;
        }
        // The same scale as when it was made, so only a shift: with a whole-pixel shift the picture lands pixel for pixel.
        if (!toImage.TryInvert(out var fromImage)) return;
        canvas.SetMatrix(matrix.PreConcat(fromImage));
        canvas.DrawImage(image, 0, 0, ArtPainter.Sampling);
        canvas.SetMatrix(matrix);
    }

    bool Fresh(DrawContext context)
    {
        if (!SameScale(context.Matrix, madeAt) || context.Opacity != madeOpacity || !ReferenceEquals(context.ColorFilter, madeFilter)) return false;
        for (var i = 0; i < layers.Length; i++)
            if (layers[i].Version != versions[i] || layers[i].IsActiveAndEnabled != shown[i]) return false;
        return true;
    }

    void Make(DrawContext context)
    {
        var area = SKRect.Empty;
        foreach (var layer in layers)
        {
            var a = layer.CentreArea();
            if (!a.IsEmpty) area = area.IsEmpty ? a : SKRect.Union(area, a);
        }
        if (area.IsEmpty) return;
        var reach = ReachCells * layers[0].Grid.CellSize.X;
        area.Inflate(reach, reach);
        var matrix = context.Matrix;
        var device = matrix.MapRect(area);
        var left = MathF.Floor(device.Left);
        var top = MathF.Floor(device.Top);
        var width = (int)MathF.Ceiling(device.Right - left);
        var height = (int)MathF.Ceiling(device.Bottom - top);
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return;

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (context.Canvas?.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
        if (surface == null) return;
        var screen = context.Canvas!;
        toImage = SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix);
        surface.Canvas.Clear(SKColors.Transparent);
        context.Canvas = surface.Canvas;
        try { DrawLayers(context, area); }
        finally
        {
            context.Canvas = screen;
            context.Matrix = matrix;
            screen.SetMatrix(matrix);
        }
        image = surface.Snapshot();
        madeAt = matrix;
        madeOpacity = context.Opacity;
        madeFilter = context.ColorFilter;
        for (var i = 0; i < layers.Length; i++)
        {
            versions[i] = layers[i].Version;
            shown[i] = layers[i].IsActiveAndEnabled;
        }
        MadeCount++;
    }

    // Onto the picture (with the whole area) or straight onto the screen (with none: each layer culls to the clip).
    void DrawLayers(DrawContext context, SKRect? area)
    {
        var screenMatrix = context.Matrix;
        var matrix = area == null ? screenMatrix : toImage;
        foreach (var layer in layers)
        {
            if (!layer.IsActiveAndEnabled) continue;
            context.Matrix = matrix;
            context.Canvas!.SetMatrix(matrix);
            layer.DrawCells(context, area ?? VisibleArea(screenMatrix, context.Clip, layer));
        }
        context.Matrix = screenMatrix;
        context.Canvas!.SetMatrix(screenMatrix);
    }

    static SKRect VisibleArea(SKMatrix matrix, SKRect clip, Tilemap layer)
    {
        if (!matrix.TryInvert(out var toLocal)) return SKRect.Empty;
        var area = toLocal.MapRect(clip);
        area.Inflate(layer.Grid.CellSize.X * layer.CullMargin, layer.Grid.CellSize.Y * layer.CullMargin);
        return area;
    }

    static bool SameScale(SKMatrix a, SKMatrix b) => a.ScaleX == b.ScaleX && a.ScaleY == b.ScaleY && a.SkewX == b.SkewX && a.SkewY == b.SkewY;

    protected override void OnDestroyed()
    {
        image?.Dispose();
        image = null;
    }
}
