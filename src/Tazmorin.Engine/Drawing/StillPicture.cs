using SkiaSharp;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Drawing;

/// <summary>
/// Draws the visuals of still nodes below its own node from one screen-sized picture, cut into bands, each made at the screen's
/// matrix and made again only when a member in it changes: moves, shows or hides, shows something else, is handed back to be
/// drawn in its own place, or the screen's scale, place or size changes.
/// </summary>
/// <remarks>
/// The picture is drawn where this visual stands, before its node's children (the members lie below its node, or below <see cref="Space"/>); a member's own visuals then draw nothing in their
/// place (their children and hit areas go on as usual). Nothing drawn between this node and a member may overlap the member
/// unless it is a member itself, or the member is made live (<see cref="SetLive"/>) and drawn in its own place again.
/// Members are drawn in the order given, with this node's opacity and tint. A band whose members keep changing is drawn member
/// by member and made once they have held still for <see cref="SteadyFrames"/> frames.
/// </remarks>
public sealed class StillPicture : Visual
{
    /// <summary>Frames that a band's members must hold still before the band is made.</summary>
    public const int SteadyFrames = 2;
    /// <summary>Rows the picture is cut into, so that a change remakes only the rows it touches.</summary>
    public const int Bands = 8;
    /// <summary>Device pixels a member's box is widened by when it is matched to the bands.</summary>
    const float EdgePixels = 2;
    /// <summary>Device pixels of empty room across which two pieces of a band are kept as one.</summary>
    public const int MergeGap = 24;
    /// <summary>The most pieces a band is kept as.</summary>
    public const int MaxPieces = 4;

    static readonly SKMatrix Flip = SKMatrix.CreateScale(1, -1);

    readonly List<Entry> entries = [];
    readonly bool[] held = new bool[Bands];
    // Held bands without members have no image: there is nothing to draw.
    // Each band is kept as the few pieces of it that its members reach, so that the empty room between them costs nothing to draw.
    readonly List<Cut>[] images = [.. Enumerable.Range(0, Bands).Select(static _ => new List<Cut>())];
    // The members' boxes within the band being made, gathered and then merged into its pieces.
    readonly List<SKRect> reach = [];
    // Where a band is drawn before it is copied into its image; kept while the screen keeps its size and drawing context.
    SKSurface? scratch;
    readonly bool[] stale = new bool[Bands];
    readonly bool[] changed = new bool[Bands];
    readonly int[] steady = new int[Bands];
    SKRectI madeArea;
    // The drawing context the band surfaces belong to (none for surfaces in memory); a canvas of another context cannot draw them.
    IntPtr madeOn;
    float madeOpacity = 1;
    SKColorFilter? madeFilter;
    ArtLibrary? library;

    /// <summary>The node the members lie below, whose drawing space is this node's own (a child of it without a transform, say); none is this node.</summary>
    public Node? Space { get; init; }

    /// <summary>How many bands were made so far (for tests and the bench).</summary>
    public int MadeCount { get; private set; }

    /// <summary>How many bands are held now.</summary>
    public int HeldBands => held.Count(static h => h);

    public int MemberCount => entries.Count;

    /// <summary>Takes over the drawing of the nodes' own visuals, in the given order after the members so far; the nodes must lie below this node.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Visual { Picture: null } visual && visual is not StillPicture)
                {
                    visual.Picture = this;
                    entries.Add(new Entry(visual, Node: node));
                }
        }
    }

    /// <summary>The node of a member visual.</summary>
    public Node MemberNode(int member) => entries[member].Node;

    public bool IsLive(int member) => entries[member].Live;

    /// <summary>Hands a member back to be drawn in its own place (live), or takes it into the picture again.</summary>
    public void SetLive(int member, bool live)
    {
        var entry = entries[member];
        if (entry.Live == live) return;
        entries[member] = entry with { Live = live };
        entry.Visual.Picture = live ? null : this;
    }

    /// <summary>Gives the drawing of every member back to its own place.</summary>
    public void Clear()
    {
        foreach (var entry in entries) entry.Visual.Picture = null;
        entries.Clear();
        DropAll();
    }

    /// <summary>Makes the whole picture again, for a change it cannot see (a member's rectangle resized).</summary>
    public void Invalidate() => Array.Fill(changed, true);

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || entries.Count == 0) return;
        library ??= ArtLibrary.Of(context.Stage);
        var matrix = context.Matrix;
        var area = SKRectI.Round(context.Clip);
        var on = canvas.Context?.Handle ?? IntPtr.Zero;
        if (area != madeArea || on != madeOn || context.Opacity != madeOpacity || !ReferenceEquals(context.ColorFilter, madeFilter))
        {
            DropAll(disposeScratch: area != madeArea || on != madeOn);
            madeArea = area;
            madeOn = on;
            madeOpacity = context.Opacity;
            madeFilter = context.ColorFilter;
        }
        Track(matrix);
        var heldCount = 0;
        for (var b = 0; b < Bands; b++)
        {
            if (changed[b])
            {
                held[b] = false;
                stale[b] = true;
                steady[b] = 0;
                changed[b] = false;
            }
            else if (stale[b] && ++steady[b] >= SteadyFrames) Make(context, b);
            if (held[b]) heldCount++;
        }
        if (heldCount == 0)
        {
            DrawMembers(context, canvas, SKMatrix.Identity, SKRect.Empty);
            return;
        }
        canvas.ResetMatrix();
        for (var b = 0; b < Bands; b++)
        {
            var band = Band(b);
            if (held[b])
            {
                foreach (var cut in images[b]) canvas.DrawImage(cut.Image, cut.At.X, cut.At.Y, ArtPainter.Sampling);
                continue;
            }
            canvas.Save();
            canvas.ClipRect(band, antialias: false);
            DrawMembers(context, canvas, SKMatrix.Identity, band);
            canvas.Restore();
        }
        canvas.SetMatrix(matrix);
    }

    SKRect Band(int b)
    {
        var top = madeArea.Top + madeArea.Height * b / Bands;
        var bottom = madeArea.Top + madeArea.Height * (b + 1) / Bands;
        return new SKRect(madeArea.Left, top, madeArea.Right, bottom);
    }

    // Works out each member's place on the screen this frame and marks the bands that a change touches.
    void Track(SKMatrix matrix)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var visual = entry.Visual;
            var shown = !entry.Live && visual.IsActiveAndEnabled && visual.Node.ActiveInHierarchy;
            var at = shown ? matrix.PreConcat(Relative(Space ?? Node, visual.Node)) : default;
            if (shown == entry.Shown && visual.LookVersion == entry.Version && at == entry.Matrix) continue;
            var bounds = shown ? Device(at, LocalBounds(visual, library!)) : SKRect.Empty;
            Touch(entry.Bounds);
            Touch(bounds);
            entries[i] = entry with { Shown = shown, Version = visual.LookVersion, Matrix = at, Bounds = bounds };
        }
    }

    // Linear sampling lets a piece's edge bleed a pixel past its box.
    SKRect Device(SKMatrix at, SKRect? local)
    {
        if (local is not { } l) return madeArea;
        var device = at.MapRect(l);
        device.Inflate(EdgePixels, EdgePixels);
        return device;
    }

    void Touch(SKRect bounds)
    {
        if (bounds.IsEmpty) return;
        for (var b = 0; b < Bands; b++)
            if (Band(b).IntersectsWith(bounds)) changed[b] = true;
    }

    // The shown members that reach into the band (all of them for an empty band), each at its place shifted by the given matrix;
    // their boxes on the screen are added to boxes when it is given.
    int DrawMembers(DrawContext context, SKCanvas canvas, SKMatrix shift, SKRect band, List<SKRect>? boxes = null)
    {
        var screenMatrix = context.Matrix;
        var drawn = 0;
        foreach (var entry in entries)
        {
            if (!entry.Shown || (!band.IsEmpty && !band.IntersectsWith(entry.Bounds))) continue;
            boxes?.Add(entry.Bounds);
            drawn++;
            var at = shift.PreConcat(entry.Matrix);
            context.Matrix = at;
            canvas.SetMatrix(at);
            entry.Visual.DrawNow(context);
        }
        context.Matrix = screenMatrix;
        canvas.SetMatrix(screenMatrix);
        return drawn;
    }

    void Make(DrawContext context, int b)
    {
        var band = Band(b);
        var width = (int)band.Width;
        var height = (int)band.Height;
        if (width <= 0 || height <= 0) return;
        var screen = context.Canvas!;
        if (scratch == null)
        {
            // One band's room (the bands differ by a row at most), drawn into band after band.
            var info = new SKImageInfo(width, madeArea.Height / Bands + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            scratch = (screen.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
            if (scratch == null) return;
        }
        var surface = scratch;
        surface.Canvas.Clear(SKColors.Transparent);
        context.Canvas = surface.Canvas;
        var drawn = 0;
        reach.Clear();
        // A kept band holds exact rasters only.
        var library = ArtLibrary.Of(context.Stage);
        var standIns = library.StandInsAllowed;
        library.StandInsAllowed = false;
        try { drawn = DrawMembers(context, surface.Canvas, SKMatrix.CreateTranslation(-band.Left, -band.Top), band, reach); }
        finally
        {
            library.StandInsAllowed = standIns;
            context.Canvas = screen;
            screen.SetMatrix(context.Matrix);
        }
        DropImages(b);
        // A band without members is held as nothing to draw. The others are copied off their surfaces into plain pictures:
        // a software renderer draws a picture that was never a drawing target far more cheaply than the surface itself.
        if (drawn > 0)
            foreach (var piece in Pieces(reach, band, width, height))
                images[b].Add(new Cut(Copy(surface, piece, screen.Context as GRContext), new SKPoint(band.Left + piece.Left, band.Top + piece.Top)));
        held[b] = true;
        stale[b] = false;
        MadeCount++;
    }

    /// <summary>
    /// The pieces of a band (width x height, its top-left at the origin) to keep, in whole pixels: the members' screen boxes
    /// merged where they overlap or lie within <see cref="MergeGap"/> pixels across, and all into one when they would make more
    /// than <see cref="MaxPieces"/>, since every piece is a draw of its own.
    /// </summary>
    public static List<SKRectI> Pieces(List<SKRect> boxes, SKRect band, int width, int height)
    {
        var whole = new SKRectI(0, 0, width, height);
        var pieces = new List<SKRectI>();
        foreach (var box in boxes)
        {
            if (box.Width <= 0 || box.Height <= 0) continue;
            var local = SKRectI.Intersect(SKRectI.Ceiling(new SKRect(box.Left - band.Left, box.Top - band.Top, box.Right - band.Left, box.Bottom - band.Top), outwards: true), whole);
            if (local.Width > 0 && local.Height > 0) pieces.Add(local);
        }
        pieces.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        var merged = new List<SKRectI>();
        foreach (var piece in pieces)
        {
            if (merged.Count > 0 && piece.Left <= merged[^1].Right + MergeGap) merged[^1] = SKRectI.Union(merged[^1], piece);
            else merged.Add(piece);
        }
        if (merged.Count <= MaxPieces) return merged;
        var all = merged[0];
        foreach (var piece in merged) all = SKRectI.Union(all, piece);
        return [all];
    }

    void DropImages(int band)
    {
        foreach (var cut in images[band]) cut.Image.Dispose();
        images[band].Clear();
    }

    static SKImage Copy(SKSurface surface, SKRectI rect, GRContext? gpu)
    {
        var snapshot = surface.Snapshot(rect);
        if (gpu == null) return snapshot;
        var pixels = snapshot.ToRasterImage();
        if (ReferenceEquals(pixels, snapshot)) return snapshot;
        snapshot.Dispose();
        var texture = pixels.ToTextureImage(gpu);
        if (texture == null || ReferenceEquals(texture, pixels)) return pixels;
        pixels.Dispose();
        return texture;
    }

    void DropAll(bool disposeScratch = true)
    {
        if (disposeScratch)
        {
            scratch?.Dispose();
            scratch = null;
        }
        for (var b = 0; b < Bands; b++)
        {
            held[b] = false;
            DropImages(b);
            stale[b] = true;
            steady[b] = 0;
        }
        for (var i = 0; i < entries.Count; i++) entries[i] = entries[i] with { Shown = false, Bounds = SKRect.Empty, Version = -1 };
    }

    /// <summary>From the drawing space (y down) of a node to that of a node below it.</summary>
    public static SKMatrix Relative(Node ancestor, Node node)
    {
        var chain = SKMatrix.Identity;
        for (var n = node; n != null && n != ancestor; n = n.Parent) chain = StageRenderer.LocalMatrix(n).PreConcat(chain);
        return Flip.PreConcat(chain).PreConcat(Flip);
    }

    /// <summary>What a visual covers in its node's drawing space, or none when it cannot be told (it may then cover anything).</summary>
    public static SKRect? LocalBounds(Visual visual, ArtLibrary library)
    {
        switch (visual)
        {
            case SpriteVisual sprite:
                if (sprite.ShownArt is not { } key || sprite.Scale == 0 || library.Find(key) is not { } piece) return SKRect.Empty;
                var k = sprite.Scale / SpriteVisual.PixelsPerUnit;
                var v = piece.VisibleBounds;
                var b = new SKRect(v.Left * k, v.Top * k, v.Right * k, v.Bottom * k).Standardized;
                if (sprite.FlipX) b = new SKRect(-b.Right, b.Top, -b.Left, b.Bottom);
                if (sprite.FlipY) b = new SKRect(b.Left, -b.Bottom, b.Right, -b.Top);
                return b;
            case Shape shape when shape.Node.Rect is { } rect:
                var r = rect.DrawRect;
                r.Inflate(shape.OutlineWidth, shape.OutlineWidth);
                return r;
            default:
                return null;
        }
    }

    protected override void OnDestroyed() => Clear();

    readonly record struct Cut(SKImage Image, SKPoint At);

    readonly record struct Entry(Visual Visual, Node Node, bool Live = false, bool Shown = false, int Version = -1, SKMatrix Matrix = default, SKRect Bounds = default);
}
