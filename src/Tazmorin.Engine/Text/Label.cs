using System.Numerics;
using System.Text;
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets.Layout;

namespace Tazmorin.Engine.Text;

/// <summary>A text in its node's rectangle, in the game's face, with rich-text tags, wrapping, shrink-to-fit, outline and shadow.</summary>
/// <remarks>The text is laid out again only when the text, a size, the rectangle or a layout setting changes; colours and the outline are applied at drawing time.</remarks>
public class Label : Visual, ILayoutElement
{
    /// <summary>How close shrink-to-fit gets to the largest size that fits, in pixels of font size.</summary>
    public const float FitPrecision = 0.5f;
    /// <summary>Slack allowed when deciding whether laid-out text fits its rectangle.</summary>
    const float FitSlack = 0.5f;

    /// <summary>How many texts one drawing thread makes into images in one frame (see <see cref="HeldImage{TKey}"/>).</summary>
    const int HeldPerFrame = 8;
    /// <summary>The largest image a text is drawn from, in device pixels; a bigger one draws its letters every frame.</summary>
    const int HeldMaxPixels = 512 * 256;
    /// <summary>Device pixels of room around a held text for the soft edges of its letters.</summary>
    const float EdgePixels = 1;

    // Everything besides its place on the screen's pixel grid that changes how a text is drawn.
    readonly record struct HeldKey(int Version, SKRect Rect, SKColor Color, float Opacity, float Outline, SKColor OutlineColor, float ShadowOffset, SKColor ShadowColor, SKColorFilter? Filter);

    readonly TextLayout layout = new();
    HeldImage<HeldKey>? held;
    ArtLibrary? library;
    readonly List<TextLine> scratch = [];
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    string text = "";
    int shapeVersion, shapedVersion = -1, laidVersion = -1, measuredVersion = -1;
    SKRect laidRect;
    float measuredWidth;
    Vector2 measured;
    float fontSize = 40, minSize = 18, maxSize = 72, lineSpacing = 1, characterSpacing;
    bool autoSize, wrap = true, bold, italic;
    TextAlign align = TextAlign.Center;
    TextOverflow overflow;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            shapeVersion++;
            Version++;
            if (Node?.Stage != null) LayoutRebuilder.MarkLayoutForRebuild(Node);
        }
    }

    float ILayoutElement.PreferredWidth => PreferredSize().X;
    float ILayoutElement.PreferredHeight => PreferredSize(Node?.Rect?.Width is > 0 and var w && wrap ? w : float.PositiveInfinity).Y;
    public float FontSize { get => fontSize; set => Set(ref fontSize, Math.Max(0, value)); }
    /// <summary>Shrinks (or grows) the text to the largest size between <see cref="MinSize"/> and <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool AutoSize { get => autoSize; set => Set(ref autoSize, value); }
    public float MinSize { get => minSize; set => Set(ref minSize, Math.Max(0, value)); }
    public float MaxSize { get => maxSize; set => Set(ref maxSize, Math.Max(0, value)); }
    public TextAlign Align { get => align; set => Set(ref align, value); }
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }
    public TextOverflow Overflow { get => overflow; set => Set(ref overflow, value); }
    /// <summary>Line height as a factor of the face's own.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
    /// <summary>Extra pixels after every character.</summary>
    public float CharacterSpacing { get => characterSpacing; set => Set(ref characterSpacing, value); }
    public bool Bold { get => bold; set { if (bold == value) return; bold = value; shapeVersion++; Version++; } }
    public bool Italic { get => italic; set { if (italic == value) return; italic = value; shapeVersion++; Version++; } }

    public SKColor Color { get; set; } = SKColors.White;
    /// <summary>Width of the outline stroke as a fraction of the font size, drawn behind the letters; 0 draws none.</summary>
    public float Outline { get; set; }
    public SKColor OutlineColor { get; set; } = TextStyle.Ink;
    /// <summary>How far below the letters their shadow copy lies, as a fraction of the font size; 0 draws none.</summary>
    public float ShadowOffset { get; set; }
    public SKColor ShadowColor { get; set; } = TextStyle.Ink;

    /// <summary>Applies a look: colour, outline and shadow.</summary>
    public TextStyle Style
    {
        set
        {
            Color = value.Color;
            Outline = value.Outline;
            ShadowOffset = value.ShadowOffset;
            OutlineColor = value.StrokeColor;
            ShadowColor = value.DropColor;
        }
    }

    /// <summary>Bumped on every change that needs the text laid out again.</summary>
    public int Version { get; protected set; }
    /// <summary>How many times the text was made into the image it is drawn from while it holds still (for tests).</summary>
    public int HeldMakes => held?.MakeCount ?? 0;
    /// <summary>How many times the text was laid out (for tests and the bench).</summary>
    public int LayoutPasses { get; private set; }
    /// <summary>The font size the last layout used, after shrinking to fit.</summary>
    public float ShownSize { get; private set; }
    public int LineCount => layout.Lines.Count;
    /// <summary>How many lines are drawn: fewer than <see cref="LineCount"/> when the overflow mode leaves some out.</summary>
    public int ShownLineCount => layout.ShownLines;
    /// <summary>Whether the last shown line was cut short with an ellipsis.</summary>
    public bool IsCut => layout.Cut;
    /// <summary>Width of the widest line and height of all lines, as last laid out.</summary>
    public Vector2 TextExtent { get; private set; }
    /// <summary>Whether the last layout ran past the rectangle.</summary>
    public bool IsOverflowing { get; private set; }
    /// <summary>Characters that no installed face could draw, as last laid out.</summary>
    public int MissingGlyphs { get; private set; }

    /// <summary>The text as shown, without its tags.</summary>
    public string PlainText
    {
        get
        {
            if (shapedVersion != shapeVersion && Node?.Stage is { } stage) Shape(stage);
            var sb = new StringBuilder(layout.Cells.Count);
            foreach (var cell in layout.Cells) sb.Append(char.ConvertFromUtf32(cell.Codepoint));
            return sb.ToString();
        }
    }

    /// <summary>The characters of one laid-out line, without tags (for tests and the playtest tool's dump).</summary>
    internal string LineText(int index)
    {
        var line = layout.Lines[index];
        var sb = new StringBuilder(line.End - line.Start);
        for (var i = line.Start; i < line.End; i++) sb.Append(char.ConvertFromUtf32(layout.Cells[i].Codepoint));
        return sb.ToString();
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    /// <summary>The link under a point of the node's drawing space (y down), or none.</summary>
    public string? LinkAt(SKPoint local)
    {
        if (Node?.Stage is not { } stage) return null;
        EnsureLayout(stage);
        foreach (var area in layout.LinkAreas)
            if (area.Rect.Contains(local) && area.Link < layout.Links.Count) return layout.Links[area.Link];
        return null;
    }

    /// <summary>The size the text wants at its font size (the largest when shrinking to fit) when wrapped within a width; none wraps nothing.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity)
    {
        if (Node?.Stage is not { } stage) return Vector2.Zero;
        if (measuredVersion == Version && measuredWidth == maxWidth) return measured;
        Shape(stage);
        var size = layout.Break(autoSize ? maxSize : fontSize, maxWidth, wrap && float.IsFinite(maxWidth), lineSpacing, characterSpacing, scratch);
        measured = new Vector2(MathF.Ceiling(size.Width), MathF.Ceiling(size.Height));
        measuredVersion = Version;
        measuredWidth = maxWidth;
        return measured;
    }

    void Shape(Stage stage)
    {
        if (shapedVersion == shapeVersion) return;
        layout.Shape(text, FontLibrary.Of(stage), bold, italic);
        shapedVersion = shapeVersion;
        var missing = 0;
        foreach (var cell in layout.Cells)
            if (cell.Glyph == 0 && !LineBreaking.IsSpace(cell.Codepoint) && cell.Codepoint != '\n') missing++;
        MissingGlyphs = missing;
    }

    void EnsureLayout(Stage stage)
    {
        var hasRect = Node.Rect != null;
        var rect = hasRect ? Node.Rect!.DrawRect : SKRect.Empty;
        if (laidVersion == Version && rect == laidRect) return;
        Shape(stage);
        var width = hasRect ? rect.Width : float.PositiveInfinity;
        var wraps = wrap && hasRect;
        var size = autoSize && hasRect ? FitSize(rect, wraps) : fontSize;
        var extent = layout.Break(size, width, wraps, lineSpacing, characterSpacing, layout.Lines);
        layout.Build(rect, size, characterSpacing, align, overflow, hasRect);
        ShownSize = size;
        TextExtent = new Vector2(extent.Width, extent.Height);
        IsOverflowing = hasRect && (extent.Height > rect.Height + FitSlack || extent.Width > rect.Width + FitSlack);
        laidVersion = Version;
        laidRect = rect;
        LayoutPasses++;
    }

    float FitSize(SKRect rect, bool wraps)
    {
        float lo = Math.Min(minSize, maxSize), hi = Math.Max(minSize, maxSize);
        if (Fits(hi, rect, wraps)) return hi;
        if (!Fits(lo, rect, wraps)) return lo;
        while (hi - lo > FitPrecision)
        {
            var mid = (lo + hi) / 2;
            if (Fits(mid, rect, wraps)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    bool Fits(float size, SKRect rect, bool wraps)
    {
        var extent = layout.Break(size, rect.Width, wraps, lineSpacing, characterSpacing, scratch);
        return extent.Height <= rect.Height + FitSlack && extent.Width <= rect.Width + FitSlack;
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (canvas == null || text.Length == 0) return;
        EnsureLayout(context.Stage);
        if (layout.Runs.Count == 0) return;
        var opacity = context.Opacity * Color.Alpha / 255f;
        if (opacity <= 0) return;
        fill.ColorFilter = context.ColorFilter;
        stroke.ColorFilter = context.ColorFilter;
        if (!DrawnHeld(context, canvas, opacity)) DrawText(canvas, opacity);
    }

    /// <summary>
    /// On the screen's own picture, a text that holds still is drawn from an image of itself, which goes onto the pages its art shares:
    /// the letters then cost no draw of their own between the pieces around them. Answers whether it was.
    /// </summary>
    bool DrawnHeld(DrawContext context, SKCanvas canvas, float opacity)
    {
        library ??= ArtLibrary.Of(context.Stage);
        // Kept pictures (still pictures, screenshots) draw the letters themselves.
        if (!library.StandInsAllowed) return false;
        held ??= new HeldImage<HeldKey>(HeldPerFrame);
        var key = new HeldKey(Version, laidRect, Color, opacity, Outline, OutlineColor, ShadowOffset, ShadowColor, context.ColorFilter);
        var way = held.Plan(key, canvas, DrawnArea(), EdgePixels, HeldMaxPixels, context.Stage.Clock.Frame);
        if (way == HeldImage<HeldKey>.Way.Own) return false;
        if (way == HeldImage<HeldKey>.Way.Make)
        {
            if (held.BeginMake() is not { } into) return false;
            DrawText(into, opacity);
            held.EndMake(library.Atlas);
        }
        held.DrawHeld(canvas, null);
        return true;
    }

    /// <summary>Where the letters, their outline, shadow and underlines may paint, in the node's space.</summary>
    SKRect DrawnArea()
    {
        var area = SKRect.Empty;
        foreach (var run in layout.Runs)
        {
            var box = run.Blob.Bounds;
            var reach = Outline * run.FontSize;
            box.Inflate(reach, reach);
            Include(ref area, box);
            if (ShadowOffset > 0)
            {
                box.Offset(0, ShadowOffset * run.FontSize);
                Include(ref area, box);
            }
        }
        foreach (var line in layout.Underlines) Include(ref area, line.Rect);
        if (overflow == TextOverflow.Clip && Node.Rect != null && !area.IntersectsWith(Node.Rect.DrawRect)) return SKRect.Empty;
        if (overflow == TextOverflow.Clip && Node.Rect != null) area.Intersect(Node.Rect.DrawRect);
        return area;
    }

    static void Include(ref SKRect area, SKRect box)
    {
        if (box.IsEmpty) return;
        area = area.IsEmpty ? box : SKRect.Union(area, box);
    }

    void DrawText(SKCanvas canvas, float opacity)
    {
        var runs = layout.Runs;
        var restoreTo = -1;
        if (overflow == TextOverflow.Clip && Node.Rect != null)
        {
            restoreTo = canvas.Save();
            canvas.ClipRect(Node.Rect.DrawRect, antialias: true);
        }
        if (ShadowOffset > 0)
            foreach (var run in runs)
            {
                var dy = ShadowOffset * run.FontSize;
                if (Outline > 0) Stroke(canvas, run, ShadowColor, opacity, dy);
                Fill(canvas, run.Blob, ShadowColor, opacity, dy);
            }
        if (Outline > 0)
            foreach (var run in runs) Stroke(canvas, run, OutlineColor, opacity, 0);
        foreach (var run in runs) Fill(canvas, run.Blob, run.Color ?? Color.WithAlpha(255), opacity, 0);
        foreach (var line in layout.Underlines)
        {
            fill.Color = Faded(line.Color ?? Color.WithAlpha(255), opacity);
            canvas.DrawRect(line.Rect, fill);
        }
        if (restoreTo >= 0) canvas.RestoreToCount(restoreTo);
    }

    void Stroke(SKCanvas canvas, TextRun run, SKColor color, float opacity, float dy)
    {
        stroke.Color = Faded(color, opacity);
        stroke.StrokeWidth = Outline * run.FontSize;
        canvas.DrawText(run.Blob, 0, dy, stroke);
    }

    void Fill(SKCanvas canvas, SKTextBlob blob, SKColor color, float opacity, float dy)
    {
        fill.Color = Faded(color, opacity);
        canvas.DrawText(blob, 0, dy, fill);
    }

    static SKColor Faded(SKColor color, float opacity) => color.WithAlpha((byte)Math.Clamp(MathF.Round(color.Alpha * opacity), 0, 255));

    protected override void OnDestroyed()
    {
        layout.Dispose();
        held?.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }
}
