using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>The state of one pass over the tree: the canvas (none when only hit areas are wanted), the current matrix, opacity and clip.</summary>
public sealed class DrawContext
{
    readonly Stack<SKRect> clips = new();
    readonly Stack<float> opacities = new();
    readonly Stack<SKColorFilter?> filters = new();
    readonly Dictionary<(SKColorFilter Inner, SKColorFilter Outer), SKColorFilter> composed = [];

    /// <summary>How many nested filter pairs are kept composed between frames before the cache starts again.</summary>
    const int MaxComposedFilters = 64;

    internal DrawContext(Stage stage) => Stage = stage;

    public Stage Stage { get; }
    /// <summary>The canvas to draw on; none during a pass that only records hit areas.</summary>
    public SKCanvas? Canvas { get; internal set; }
    public Viewport Viewport { get; internal set; }
    /// <summary>From the current node's drawing space (y down) to device pixels.</summary>
    public SKMatrix Matrix { get; internal set; }
    /// <summary>The product of every group opacity above the current node.</summary>
    public float Opacity { get; private set; } = 1;
    /// <summary>A colour filter that every visual below applies (tint, grey), or none.</summary>
    public SKColorFilter? ColorFilter { get; private set; }
    /// <summary>The device rectangle that drawing and pointing are clipped to.</summary>
    public SKRect Clip { get; private set; }
    /// <summary>Device pixels per logical interface pixel: what art should be rasterised at.</summary>
    public float Scale => Viewport.Scale * MatrixScale;
    public float MatrixScale => MathF.Sqrt(MathF.Abs(Matrix.ScaleX * Matrix.ScaleY - Matrix.SkewX * Matrix.SkewY)) / Math.Max(Viewport.Scale, 1e-6f);

    internal List<HitEntry> Hits { get; } = [];

    internal void Reset(SKCanvas? canvas, Viewport viewport)
    {
        Canvas = canvas;
        Viewport = viewport;
        Opacity = 1;
        ColorFilter = null;
        clips.Clear();
        opacities.Clear();
        filters.Clear();
        Clip = viewport.GameRect;
        Hits.Clear();
    }

    /// <summary>Records a hit area at the current node.</summary>
    public void AddHit(Node node, IHitShape shape)
    {
        if (Matrix.TryInvert(out var inverse)) Hits.Add(new HitEntry(node, shape, inverse, Clip));
    }

    /// <summary>Clips drawing and pointing below to a rectangle of the current node's drawing space.</summary>
    public void PushClip(SKRect local)
    {
        clips.Push(Clip);
        var device = Matrix.MapRect(local);
        var clip = Clip;
        Clip = clip.IntersectsWith(device) ? SKRect.Intersect(clip, device) : SKRect.Empty;
        if (Canvas != null)
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(device, antialias: true);
            Canvas.SetMatrix(Matrix);
        }
    }

    public void PopClip()
    {
        Clip = clips.Pop();
        Canvas?.Restore();
    }

    public void PushOpacity(float opacity)
    {
        opacities.Push(Opacity);
        Opacity *= Math.Clamp(opacity, 0, 1);
    }

    public void PopOpacity() => Opacity = opacities.Pop();

    public void PushColorFilter(SKColorFilter? filter)
    {
        filters.Push(ColorFilter);
        ColorFilter = filter == null ? ColorFilter : ColorFilter == null ? filter : Compose(filter, ColorFilter);
    }

    // Nested scopes meet the same pairs every frame; composing them once keeps drawing at rest free of allocation.
    SKColorFilter Compose(SKColorFilter inner, SKColorFilter outer)
    {
        if (composed.TryGetValue((inner, outer), out var both)) return both;
        if (composed.Count >= MaxComposedFilters)
        {
            foreach (var old in composed.Values) old.Dispose();
            composed.Clear();
        }
        both = SKColorFilter.CreateCompose(inner, outer);
        composed[(inner, outer)] = both;
        return both;
    }

    public void PopColorFilter() => ColorFilter = filters.Pop();
}
