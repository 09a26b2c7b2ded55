using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>Draws a stage's tree in order onto a canvas (or only records its hit areas), world through the main camera and screen-space subtrees in the fixed interface view.</summary>
public sealed class StageRenderer
{
    static readonly SKMatrix Flip = SKMatrix.CreateScale(1, -1);
    static readonly IComparer<Node> DepthOrder = Comparer<Node>.Create(DepthSorted.Order);

    readonly Stage stage;
    readonly DrawContext context;
    readonly List<IDrawScope> scopeBuffer = [];
    SKMatrix worldView;
    // An opaque shape that covered the whole game in the last pass, to be checked again before the next.
    Shape? cover;

    public StageRenderer(Stage stage)
    {
        this.stage = stage;
        context = new DrawContext(stage);
    }

    /// <summary>Hit areas of the last pass, in drawing order (last is on top).</summary>
    public IReadOnlyList<HitEntry> Hits => context.Hits;

    public Viewport Viewport => context.Viewport;

    /// <summary>The GPU context of the canvas this renderer last drew on; none when that was a canvas in memory.</summary>
    public GRRecordingContext? LastContext { get; private set; }

    /// <summary>Draws the stage, or with no canvas only records where its hit areas are.</summary>
    /// <summary>
    /// Draws the stage through its main camera as the screen's own picture: the art of what was shown since the last one is made ready
    /// together first, and a piece growing on screen may draw a near raster for a frame (see <see cref="ArtLibrary.StandInsAllowed"/>).
    /// </summary>
    public void Render(SKCanvas? canvas, Viewport viewport)
    {
        if (canvas == null)
        {
            // Nothing is drawn, so nothing is made ahead: what was shown meanwhile is made when it is first drawn.
            using (stage.Enter()) ArtLibrary.Of(stage).ForgetWanted();
            Render(canvas, viewport, Camera.Main(stage));
            return;
        }
        ArtLibrary library;
        using (stage.Enter())
        {
            library = ArtLibrary.Of(stage);
            library.RasteriseWanted(viewport);
        }
        library.StandInsAllowed = true;
        try { Render(canvas, viewport, Camera.Main(stage)); }
        finally { library.StandInsAllowed = false; }
    }

    /// <summary>Draws the stage through a given camera, or only one subtree of it (placed where the whole tree would put it, without the scopes above it).</summary>
    public void Render(SKCanvas? canvas, Viewport viewport, Camera? camera, Node? subtree = null)
    {
        using var _ = stage.Enter();
        context.Reset(canvas, viewport);
        cover = null;
        if (canvas != null) LastContext = canvas.Context;
        var world = WorldView(camera, viewport);
        worldView = world;
        if (subtree == null || subtree == stage.Root) DrawNode(stage.Root, world);
        else if (subtree.Stage == stage) DrawNode(subtree, ParentMatrix(subtree, world));
        if (canvas != null) canvas.ResetMatrix();
    }

    /// <summary>
    /// Whether the stage as it stands now paints the whole game rectangle opaque, so that nothing drawn beneath it would show:
    /// the opaque shape that covered it in the last pass still does, at full opacity, untinted and unclipped.
    /// </summary>
    public bool CoversGame(Viewport viewport)
    {
        if (cover is not { } plate || plate.IsDestroyed || !plate.IsActiveAndEnabled || !plate.Node.ActiveInHierarchy || !plate.PaintsOpaqueRectangle) return false;
        if (plate.Picture is { } picture && !picture.IsActiveAndEnabled) return false;
        for (var n = plate.Node; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (!components[i].IsActiveAndEnabled) continue;
                if (components[i] is GroupOpacity { Alpha: < 1 } or ColorTint or RectMask) return false;
            }
        }
        return Covers(plate, DrawMatrixOf(plate.Node, viewport), viewport);
    }

    // Whether the shape's rectangle, drawn through the matrix without rotation, spans the game rectangle.
    static bool Covers(Shape plate, SKMatrix drawMatrix, Viewport viewport)
    {
        if (plate.Node.Rect == null || drawMatrix.SkewX != 0 || drawMatrix.SkewY != 0 || drawMatrix.Persp0 != 0 || drawMatrix.Persp1 != 0) return false;
        return drawMatrix.MapRect(plate.Node.Rect.DrawRect).Contains(viewport.GameRect);
    }

    SKMatrix ParentMatrix(Node node, SKMatrix world)
    {
        if (node.Parent == null) return world;
        var above = ParentMatrix(node.Parent, world);
        return node.Parent.GetComponent<ScreenSpace>() != null ? ScreenView(context.Viewport).PreConcat(LocalMatrix(node.Parent)) : above.PreConcat(LocalMatrix(node.Parent));
    }

    /// <summary>World (y up) to device pixels through the camera.</summary>
    public static SKMatrix WorldView(Camera? camera, Viewport viewport)
    {
        var ppu = camera?.PixelsPerUnit ?? ScreenSpace.PixelsPerUnit;
        var center = camera?.Center ?? default;
        var centerDown = ScreenSpace.Height - (camera?.CenterOnScreen ?? ScreenSpace.Height / 2);
        var view = new SKMatrix(ppu, 0, ScreenSpace.Width / 2 - center.X * ppu, 0, -ppu, centerDown + center.Y * ppu, 0, 0, 1);
        return viewport.LogicalToDevice.PreConcat(view);
    }

    /// <summary>Interface pixels (origin at the screen's centre, y up) to device pixels.</summary>
    public static SKMatrix ScreenView(Viewport viewport)
    {
        var view = new SKMatrix(1, 0, ScreenSpace.Width / 2, 0, -1, ScreenSpace.Height / 2, 0, 0, 1);
        return viewport.LogicalToDevice.PreConcat(view);
    }

    /// <summary>The matrix from a node's own space (y up) to its parent's.</summary>
    public static SKMatrix LocalMatrix(Node node)
    {
        var p = node.Rect?.LocalPivotPosition ?? new System.Numerics.Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        var s = node.LocalScale;
        var rz = node.LocalRotation.Z;
        var m = SKMatrix.CreateTranslation(p.X, p.Y);
        if (rz != 0) m = Concat(m, SKMatrix.CreateRotationDegrees(rz));
        if (s.X != 1 || s.Y != 1) m = Concat(m, SKMatrix.CreateScale(s.X, s.Y));
        return m;
    }

    /// <summary>The matrix from a node's drawing space (y down) to device pixels, as the renderer would draw it now.</summary>
    public static SKMatrix DrawMatrixOf(Node node, Viewport viewport)
    {
        var chain = SKMatrix.Identity;
        var n = node;
        for (; n != null; n = n.Parent)
        {
            chain = LocalMatrix(n).PostConcat(chain);
            if (n.GetComponent<ScreenSpace>() != null) return ScreenView(viewport).PreConcat(chain).PreConcat(Flip);
        }
        var stage = node.Stage;
        var camera = stage == null ? null : Camera.Main(stage);
        return WorldView(camera, viewport).PreConcat(chain).PreConcat(Flip);
    }

    /// <summary>The product a · b (b applied first), worked out here for the affine matrices of the tree and natively for any other.</summary>
    static SKMatrix Concat(in SKMatrix a, in SKMatrix b)
    {
        if (a.Persp0 != 0 || a.Persp1 != 0 || a.Persp2 != 1 || b.Persp0 != 0 || b.Persp1 != 0 || b.Persp2 != 1) return a.PreConcat(b);
        // In double, as the native product is, so that either way lands on the same pixels.
        double asx = a.ScaleX, akx = a.SkewX, aky = a.SkewY, asy = a.ScaleY, bsx = b.ScaleX, bkx = b.SkewX, bky = b.SkewY, bsy = b.ScaleY;
        return new SKMatrix(
            (float)(asx * bsx + akx * bky), (float)(asx * bkx + akx * bsy), (float)(asx * b.TransX + akx * b.TransY + a.TransX),
            (float)(aky * bsx + asy * bky), (float)(aky * bkx + asy * bsy), (float)(aky * b.TransX + asy * b.TransY + a.TransY),
            0, 0, 1);
    }

    void DrawNode(Node node, SKMatrix parent)
    {
        if (!node.ActiveInHierarchy || node.CachedComponent<DepthJoined>() != null) return;
        var matrix = Concat(node.CachedComponent<ScreenSpace>() != null ? ScreenView(context.Viewport) : parent, LocalMatrix(node));
        var drawMatrix = Concat(matrix, Flip);
        context.Matrix = drawMatrix;

        var scopeStart = scopeBuffer.Count;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IDrawScope scope && components[i].IsActiveAndEnabled)
            {
                context.Matrix = drawMatrix;
                context.Canvas?.SetMatrix(drawMatrix);
                scope.BeginScope(context);
                scopeBuffer.Add(scope);
            }

        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is Visual { Picture: null } visual)
            {
                context.Matrix = drawMatrix;
                context.Canvas?.SetMatrix(drawMatrix);
                try { visual.DrawNow(context); }
                catch (Exception e) { stage.ReportError($"Exception drawing {visual}", e); }
            }
            if (c is IHitShape shape) context.AddHit(node, shape);
            if (cover == null && c is Shape { PaintsOpaqueRectangle: true } plate && Covers(plate, drawMatrix, context.Viewport) && context.Opacity >= 1 && context.ColorFilter == null
                && context.Clip.Contains(context.Viewport.GameRect))
                cover = plate;
        }

        var sorted = node.CachedComponent<DepthSorted>();
        if (sorted != null)
        {
            var buffer = sorted.Buffer;
            var matrices = sorted.Matrices;
            buffer.Clear();
            matrices.Clear();
            for (var i = 0; i < node.ChildCount; i++)
            {
                buffer.Add(node.GetChild(i));
                matrices.Add(matrix);
            }
            AddJoined(sorted, buffer, matrices);
            StableSort(buffer, matrices);
            for (var i = 0; i < buffer.Count; i++) DrawNode(buffer[i], matrices[i]);
            buffer.Clear();
            matrices.Clear();
        }
        else
        {
            for (var i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), matrix);
        }

        for (var i = scopeBuffer.Count - 1; i >= scopeStart; i--)
        {
            context.Matrix = drawMatrix;
            context.Canvas?.SetMatrix(drawMatrix);
            scopeBuffer[i].EndScope(context);
        }
        scopeBuffer.RemoveRange(scopeStart, scopeBuffer.Count - scopeStart);
    }

    // The children of groups joined to a depth-sorted node, each with the matrix of its own group.
    void AddJoined(DepthSorted sorted, List<Node> buffer, List<SKMatrix> matrices)
    {
        var joined = sorted.Joined;
        for (var g = joined.Count - 1; g >= 0; g--)
            if (joined[g].IsDestroyed) joined.RemoveAt(g);
        for (var g = 0; g < joined.Count; g++)
        {
            var group = joined[g];
            if (group.Stage != stage || !group.ActiveInHierarchy) continue;
            var groupMatrix = group.GetComponent<ScreenSpace>() != null
                ? ScreenView(context.Viewport).PreConcat(LocalMatrix(group))
                : ParentMatrix(group, worldView).PreConcat(LocalMatrix(group));
            for (var i = 0; i < group.ChildCount; i++)
            {
                buffer.Add(group.GetChild(i));
                matrices.Add(groupMatrix);
            }
        }
    }

    // Insertion sort: stable, allocation-free, and quick on a list that was already sorted last frame.
    static void StableSort(List<Node> list, List<SKMatrix> matrices)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var itemMatrix = matrices[i];
            var j = i - 1;
            while (j >= 0 && DepthOrder.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                matrices[j + 1] = matrices[j];
                j--;
            }
            list[j + 1] = item;
            matrices[j + 1] = itemMatrix;
        }
    }
}
