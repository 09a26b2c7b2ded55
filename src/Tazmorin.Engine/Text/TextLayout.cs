/*
 * Turns tagged label text into positioned glyph blobs, underlines and link areas. Control runs in
 * order: Shape fills Cells, Styles and Links, Break splits the cells into lines, and Build turns
 * Lines into runs. Advances are kept per pixel of font size, so one Shape serves a Break at many
 * sizes, while Build needs Lines broken at the same size and spacing it is given. Cells point into
 * Styles and the face list by index, so these belong together and are renewed by Shape. The runs
 * own native blobs, which the next Build or Dispose releases.
 */
using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>A label's text in three steps: shaped once per text (faces, glyphs, advances), broken into lines per size and width, and built into glyph runs to draw.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>The size advances are measured at; they scale linearly from there.</summary>
    const float ReferenceSize = 100;
    /// <summary>
    /// Negative leans letters to the right, because y grows downwards: a point 50 pixels above the
    /// baseline moves 10 pixels right.
    /// </summary>
    const float ItalicSkew = -0.2f;
    /// <summary>A bold span on a face lighter than this is thickened by the rasteriser.</summary>
    const int EmboldenBelowWeight = 850;
    /// <summary>
    /// Fractions of the font size: at 50 pixels the line starts 6 pixels below the baseline and is
    /// 3 thick.
    /// </summary>
    const float UnderlineOffset = 0.12f, UnderlineThickness = 0.06f;
    const int Ellipsis = '\u2026';

    /// <summary>
    /// TextCell.Face is an index into this list, so clearing or reordering it without reshaping
    /// would draw glyphs with the wrong face.
    /// </summary>
    readonly List<SKTypeface> faces = [];
    readonly List<TextRun> runs = [];
    readonly List<TextUnderline> underlines = [];
    readonly List<TextLinkArea> linkAreas = [];
    /// <summary>
    /// Taken from the primary face and shared by all cells, so a fallback face does not change a
    /// line's height.
    /// </summary>
    float ascentPerSize = 0.9f, descentPerSize = 0.25f;
    FontLibrary? fonts;

    public List<TextCell> Cells { get; } = [];
    public List<SpanStyle> Styles { get; } = [];
    public List<string> Links { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public List<TextRun> Runs => runs;
    public List<TextUnderline> Underlines => underlines;
    public List<TextLinkArea> LinkAreas => linkAreas;
    /// <summary>How many lines the last build drew, and whether it cut the last of them with an ellipsis.</summary>
    public int ShownLines { get; private set; }
    public bool Cut { get; private set; }

    /// <summary>Reads the tags and finds each character's face, glyph and advance.</summary>
    public void Shape(string text, FontLibrary fontLibrary, bool bold, bool italic)
    {
        // Kept because Build looks up a face for the ellipsis, which need not occur in the text;
        // until it is set, Build draws nothing.
        fonts = fontLibrary;
        RichText.Parse(text, Cells, Styles, Links);
        // The label's bold and italic are added to each span's own, so a tag cannot switch them
        // off.
        for (var s = 0; s < Styles.Count; s++)
            if (bold || italic) Styles[s] = Styles[s] with { Bold = Styles[s].Bold || bold, Italic = Styles[s].Italic || italic };
        faces.Clear();
        var faceIndex = new Dictionary<SKTypeface, int>();
        var measures = new Dictionary<SKTypeface, SKFont>();
        Span<ushort> glyph = stackalloc ushort[1];
        Span<float> width = stackalloc float[1];
        try
        {
            var primary = fontLibrary.Primary(FontLibrary.DisplayWeight);
            using (var metricsFont = new SKFont(primary, ReferenceSize))
            {
                var m = metricsFont.Metrics;
                // Skia gives the ascent as a negative distance above the baseline; the sign is
                // turned so that -92 at size 100 becomes 0.92.
                ascentPerSize = -m.Ascent / ReferenceSize;
                descentPerSize = m.Descent / ReferenceSize;
            }
            for (var i = 0; i < Cells.Count; i++)
            {
                var cell = Cells[i];
                // A tab takes the glyph and advance of a space, while the cell keeps its own code
                // point for the line-breaking tests.
                var cp = cell.Codepoint is '\t' ? ' ' : cell.Codepoint;
                var face = fontLibrary.ForCharacter(cp, Styles[cell.Style].Bold ? FontLibrary.BoldWeight : FontLibrary.DisplayWeight);
                if (!faceIndex.TryGetValue(face, out var f))
                {
                    f = faces.Count;
                    faces.Add(face);
                    faceIndex[face] = f;
                }
                if (!measures.TryGetValue(face, out var font))
                {
                    // Linear metrics leave hinting out of the widths, which is what lets one
                    // measurement scale to other sizes.
                    font = new SKFont(face, ReferenceSize) { Subpixel = true, LinearMetrics = true };
                    measures[face] = font;
                }
                cell.Face = f;
                if (cp is '\n' or '\u200B') { cell.Glyph = 0; cell.Advance = 0; }
                else
                {
                    glyph[0] = font.GetGlyph(cp);
                    font.GetGlyphWidths(glyph, width, Span<SKRect>.Empty, null);
                    cell.Glyph = glyph[0];
                    cell.Advance = width[0] / ReferenceSize;
                }
                // TextCell is a struct, so the changed copy has to be written back.
                Cells[i] = cell;
            }
        }
        finally
        {
            foreach (var font in measures.Values) font.Dispose();
        }
    }

    /// <summary>
    /// Glyph advance and em spacing scale with the span's font size, pixel spacing does not. With
    /// an advance of 0.5, base size 20, scale 1.5, label spacing 2 and 0.1 em: 0.5 x 30 + 2 + 0.1 x
    /// 30 = 20.
    /// </summary>
    float Advance(int i, float size, float spacing)
    {
        var cell = Cells[i];
        if (cell.Codepoint == '\n') return 0;
        var style = Styles[cell.Style];
        var fontSize = style.SizeAt(size);
        return cell.Advance * fontSize + spacing + style.SpacingPixels + style.SpacingEm * fontSize;
    }

    bool CanBreakAfter(int i)
    {
        if (i + 1 >= Cells.Count) return false;
        // Both neighbours must be no-break to forbid the break, so a line may still end at the
        // edge of such a span.
        if (Styles[Cells[i].Style].NoBreak && Styles[Cells[i + 1].Style].NoBreak) return false;
        return LineBreaking.CanBreakBetween(Cells[i].Codepoint, Cells[i + 1].Codepoint);
    }

    /// <summary>Breaks the text into <paramref name="into"/> at a base size within a width; answers the widest line and the total height.</summary>
    public SKSize Break(float size, float width, bool wrap, float lineSpacing, float spacing, List<TextLine> into)
    {
        into.Clear();
        var n = Cells.Count;
        if (n == 0) return SKSize.Empty;
        var i = 0;
        float widest = 0, height = 0;
        var endedWithBreak = false;
        while (i < n || endedWithBreak)
        {
            var start = i;
            var x = 0f;
            // These defaults describe a last line that runs to the end of the text without meeting
            // a break.
            int lastBreak = -1, end = n, next = n;
            endedWithBreak = false;
            while (i < n)
            {
                var cp = Cells[i].Codepoint;
                // The newline belongs to neither line. One at the very end sets endedWithBreak,
                // which runs the outer loop once more to add an empty last line: "a" plus a
                // newline gives two lines.
                if (cp == '\n') { end = i; next = i + 1; endedWithBreak = next == n; break; }
                var advance = Advance(i, size, spacing);
                // Spaces may hang past the width, as they are trimmed below. Requiring i > start
                // puts at least one cell on a line, so the loop advances even at width zero.
                if (wrap && x + advance > width && i > start && !LineBreaking.IsSpace(cp))
                {
                    // Going back to the last allowed break means the cells after it are measured
                    // again on the next line. With advances of 10, width 35 and a break allowed
                    // after the space, "ab cd" overflows at c and resumes there. With no such
                    // break the text splits before the overflowing character, even inside a
                    // no-break span.
                    if (lastBreak > start) { end = lastBreak; next = lastBreak; }
                    else { end = i; next = i; }
                    break;
                }
                x += advance;
                if (CanBreakAfter(i)) lastBreak = i + 1;
                i++;
            }
            // Trailing spaces leave the line's width, so they do not shift centred or
            // right-aligned text; Next still skips them.
            var contentEnd = end;
            while (contentEnd > start && LineBreaking.IsSpace(Cells[contentEnd - 1].Codepoint)) contentEnd--;
            var line = Measure(start, contentEnd, size, spacing, lineSpacing);
            line.Next = next;
            into.Add(line);
            widest = Math.Max(widest, line.Width);
            height += line.Height;
            i = next;
        }
        return new SKSize(widest, height);
    }

    /// <summary>
    /// The tallest ascent and deepest descent are sought separately, so mixed sizes share one
    /// baseline. Line spacing stretches only the height: 18 + 5 at 1.2 gives 27.6.
    /// </summary>
    TextLine Measure(int start, int end, float size, float spacing, float lineSpacing)
    {
        float w = 0, ascent = 0, descent = 0;
        for (var i = start; i < end; i++)
        {
            w += Advance(i, size, spacing);
            var fontSize = Styles[Cells[i].Style].SizeAt(size);
            ascent = Math.Max(ascent, fontSize * ascentPerSize);
            descent = Math.Max(descent, fontSize * descentPerSize);
        }
        if (end == start)
        {
            // An empty line still needs a height: it takes the size of the cell it starts at, such
            // as its newline, or the base size at the end of the text.
            var fontSize = start < Cells.Count ? Styles[Cells[start].Style].SizeAt(size) : size;
            ascent = fontSize * ascentPerSize;
            descent = fontSize * descentPerSize;
        }
        return new TextLine { Start = start, End = end, Width = w, Ascent = ascent, Descent = descent, Height = (ascent + descent) * lineSpacing };
    }

    /// <summary>Makes the glyph runs of <see cref="Lines"/> placed in a rectangle: lines that do not fit are kept, dropped or cut with an ellipsis.</summary>
    public void Build(SKRect rect, float size, float spacing, TextAlign align, TextOverflow overflow, bool hasHeight)
    {
        ClearRuns();
        ShownLines = 0;
        Cut = false;
        if (Lines.Count == 0 || fonts == null) return;
        var shown = Lines.Count;
        var cut = false;
        // Overflow and Clip keep all the lines here. The half pixel below absorbs rounding: in a
        // height of 46, two lines of 23 fit and a third does not.
        if (hasHeight && overflow is TextOverflow.Ellipsis or TextOverflow.Truncate)
        {
            float h = 0;
            shown = 0;
            while (shown < Lines.Count && h + Lines[shown].Height <= rect.Height + 0.5f) h += Lines[shown++].Height;
            // The first line is shown even when it is taller than the rectangle.
            shown = Math.Max(1, shown);
            cut = overflow == TextOverflow.Ellipsis && shown < Lines.Count;
        }
        ShownLines = shown;
        Cut = cut;
        float total = 0;
        for (var l = 0; l < shown; l++) total += Lines[l].Height;
        // Relies on TextAlign's order, three columns by three rows: Right is 5, so column 2 and
        // row 1. Reordering the enum would misplace labels.
        var column = (int)align % 3;
        var row = (int)align / 3;
        var y = row == 0 ? rect.Top : row == 1 ? rect.MidY - total / 2 : rect.Bottom - total;

        using var builder = new SKTextBlobBuilder();
        var glyphs = new List<ushort>();
        var points = new List<SKPoint>();
        for (var l = 0; l < shown; l++)
        {
            var line = Lines[l];
            var end = line.End;
            var ellipsis = cut && l == shown - 1;
            var width = line.Width;
            float ellipsisWidth = 0;
            // Chosen before any cells are removed, so the ellipsis keeps the style of the line's
            // original last character.
            var ellipsisStyle = end > line.Start ? Cells[end - 1].Style : 0;
            if (ellipsis)
            {
                ellipsisWidth = EllipsisAdvance(ellipsisStyle, size);
                while (end > line.Start && width + ellipsisWidth > rect.Width) width -= Advance(--end, size, spacing);
                while (end > line.Start && LineBreaking.IsSpace(Cells[end - 1].Codepoint)) width -= Advance(--end, size, spacing);
                width += ellipsisWidth;
            }
            var x = column == 0 ? rect.Left : column == 1 ? rect.MidX - width / 2 : rect.Right - width;
            // The height that line spacing adds is split evenly above and below the letters:
            // height 27.6, ascent 18 and descent 5 put the baseline 20.3 below y.
            var baseline = y + (line.Height - line.Ascent - line.Descent) / 2 + line.Ascent;
            x = EmitLine(builder, glyphs, points, line.Start, end, x, baseline, size, spacing, line);
            if (ellipsis) EmitEllipsis(builder, ellipsisStyle, x, baseline, size);
            y += line.Height;
        }
    }

    /// <summary>
    /// Collects glyphs while face and style stay the same and closes the run when either changes.
    /// The answer is the pen position after the last cell, where an ellipsis continues.
    /// </summary>
    float EmitLine(SKTextBlobBuilder builder, List<ushort> glyphs, List<SKPoint> points, int start, int end, float x, float baseline, float size, float spacing, TextLine line)
    {
        var runKey = (-1, -1);
        float underlineStart = x, linkStart = x;
        for (var i = start; i <= end; i++)
        {
            // The extra pass at i == end yields a key no cell has, which closes the last run
            // without reading past the line.
            var key = i < end ? (Cells[i].Face, Cells[i].Style) : (-2, -2);
            if (key != runKey && runKey.Item1 >= 0)
            {
                var style = Styles[runKey.Item2];
                Flush(builder, glyphs, points, faces[runKey.Item1], style, style.SizeAt(size));
                if (style.Underline) underlines.Add(new TextUnderline(UnderlineRect(underlineStart, x, baseline, style.SizeAt(size)), style.Color, style.SizeAt(size)));
                // Spans the whole line's ascent and descent, not the run's own. A link that
                // changes face or style within a line gets several areas with the same Link.
                if (style.Link >= 0) linkAreas.Add(new TextLinkArea(style.Link, new SKRect(linkStart, baseline - line.Ascent, x, baseline + line.Descent)));
            }
            if (i == end) break;
            if (key != runKey) { runKey = key; underlineStart = x; linkStart = x; }
            var cell = Cells[i];
            // Spaces emit no glyph but still move the pen, so underlines and link areas cover
            // them.
            if (!LineBreaking.IsSpace(cell.Codepoint) && cell.Codepoint != '\n')
            {
                glyphs.Add(cell.Glyph);
                points.Add(new SKPoint(x, baseline));
            }
            x += Advance(i, size, spacing);
        }
        return x;
    }

    void Flush(SKTextBlobBuilder builder, List<ushort> glyphs, List<SKPoint> points, SKTypeface face, SpanStyle style, float fontSize)
    {
        // A run of spaces alone makes no blob, though its caller still records the underline and
        // link area.
        if (glyphs.Count == 0) return;
        using var font = FontFor(face, style, fontSize);
        builder.AddPositionedRun(glyphs.ToArray(), font, points.ToArray());
        // Build empties the builder, so the same one serves each run of the label.
        var blob = builder.Build();
        if (blob != null) runs.Add(new TextRun(blob, style.Color, fontSize));
        glyphs.Clear();
        points.Clear();
    }

    /// <summary>
    /// Thickening stands in for a missing heavy face: a bold span on a face of weight 700 is
    /// emboldened, on one of 900 it is not.
    /// </summary>
    static SKFont FontFor(SKTypeface face, SpanStyle style, float fontSize) => new(face, fontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
        SkewX = style.Italic ? ItalicSkew : 0,
        Embolden = style.Bold && face.FontWeight < EmboldenBelowWeight,
    };

    /// <summary>
    /// Must pick face and font just as EmitEllipsis does, or the room reserved would not match the
    /// glyph drawn.
    /// </summary>
    float EllipsisAdvance(int styleIndex, float size)
    {
        var style = Styles.Count > 0 ? Styles[styleIndex] : SpanStyle.Plain;
        var face = fonts!.ForCharacter(Ellipsis, style.Bold ? FontLibrary.BoldWeight : FontLibrary.DisplayWeight);
        using var font = FontFor(face, style, style.SizeAt(size));
        return font.MeasureText("\u2026");
    }

    void EmitEllipsis(SKTextBlobBuilder builder, int styleIndex, float x, float baseline, float size)
    {
        var style = Styles.Count > 0 ? Styles[styleIndex] : SpanStyle.Plain;
        var face = fonts!.ForCharacter(Ellipsis, style.Bold ? FontLibrary.BoldWeight : FontLibrary.DisplayWeight);
        using var font = FontFor(face, style, style.SizeAt(size));
        builder.AddPositionedRun([font.GetGlyph(Ellipsis)], font, [new SKPoint(x, baseline)]);
        var blob = builder.Build();
        if (blob != null) runs.Add(new TextRun(blob, style.Color, style.SizeAt(size)));
    }

    static SKRect UnderlineRect(float x0, float x1, float baseline, float fontSize) =>
        new(x0, baseline + fontSize * UnderlineOffset, x1, baseline + fontSize * (UnderlineOffset + UnderlineThickness));

    /// <summary>
    /// Blobs hold native memory and are disposed before the list forgets them, so a TextRun taken
    /// from an earlier Build must not be drawn afterwards.
    /// </summary>
    void ClearRuns()
    {
        foreach (var run in runs) run.Blob.Dispose();
        runs.Clear();
        underlines.Clear();
        linkAreas.Clear();
    }

    /// <summary>
    /// Releases the blobs only; the typefaces came from the font library and are left alone.
    /// </summary>
    public void Dispose() => ClearRuns();
}
