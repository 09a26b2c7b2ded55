/*
 * Turns tagged text into a flat list of characters, each holding an index into a list of distinct
 * span styles, with link values in a list of their own. One pass carries a current style: a
 * recognised tag changes it, and anything else is added as a character under it. Tag syntax is
 * split first and its meaning applied second, and a refusal at either step leaves the tag in the
 * text. Open tags are remembered per kind, by a counter or a stack, so different kinds may overlap
 * without being properly nested.
 */
using System.Globalization;
using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>Reads the game's rich-text tags into characters with span styles: size, color, #hex, i, b, u, link, nobr, cspace and br.</summary>
/// <remarks>A tag it does not know, or one with a value it cannot read, is shown as text, so a mistake stays visible.</remarks>
internal static class RichText
{
    /// <summary>
    /// Looked up ignoring case, because tag values, unlike tag names, keep the case they were
    /// written in.
    /// </summary>
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.Purple,
    };

    /// <summary>
    /// Refills the three lists, dropping what they held. The style numbers in the cells and the
    /// link numbers in the styles are positions in these lists, so all three must be kept together.
    /// </summary>
    public static void Parse(string text, List<TextCell> cells, List<SpanStyle> styles, List<string> links)
    {
        cells.Clear();
        styles.Clear();
        links.Clear();
        var sizes = new Stack<(float Scale, float Offset)>();
        var colors = new Stack<SKColor?>();
        var linkStack = new Stack<int>();
        var spacings = new Stack<(float Px, float Em)>();
        var current = SpanStyle.Plain;
        int bold = 0, italic = 0, underline = 0, nobr = 0;
        // Finds a style's number by its value, so a look that returns reuses its entry:
        // "a<b>b</b>c" gives cells styled 0, 1, 0 and two styles.
        var index = new Dictionary<SpanStyle, int>();

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '<' && TryTag(text, i, out var end, out var name, out var value, out var closing))
            {
                // When refused, only the '<' is added below and scanning goes on from the next
                // character, so a valid tag inside the refused text still works.
                if (Apply(name, value, closing, ref current, sizes, colors, linkStack, spacings, links, ref bold, ref italic, ref underline, ref nobr, cells, styles, index))
                {
                    i = end;
                    continue;
                }
            }
            int codepoint = c;
            // A surrogate pair becomes one cell; the extra step of i skips its second half.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) codepoint = char.ConvertToUtf32(c, text[++i]);
            // Dropping the carriage return leaves "\r\n" as a single '\n' cell.
            if (c == '\r') continue;
            Add(cells, styles, index, current, codepoint);
        }
    }

    static void Add(List<TextCell> cells, List<SpanStyle> styles, Dictionary<SpanStyle, int> index, SpanStyle style, int codepoint)
    {
        if (!index.TryGetValue(style, out var id))
        {
            id = styles.Count;
            styles.Add(style);
            index[style] = id;
        }
        cells.Add(new TextCell { Codepoint = codepoint, Style = id });
    }

    static bool TryTag(string text, int start, out int end, out string name, out string value, out bool closing)
    {
        end = text.IndexOf('>', start + 1);
        name = value = "";
        closing = false;
        // Bounds how far a '<' may reach for its '>', so a stray '<' in long text stays a
        // character; a body has at most 127 characters.
        if (end < 0 || end - start > 128) return false;
        var body = text.AsSpan(start + 1, end - start - 1).Trim();
        if (body.Length == 0) return false;
        if (body[0] == '/') { closing = true; body = body[1..].Trim(); }
        // Short form: "<#f80>" reads as "<color=#f80>" and is ended by "</color>".
        if (!closing && body[0] == '#') { name = "color"; value = body.ToString(); return true; }
        // Accepts the self-closing form, so "<br/>" gives the name "br".
        if (body[^1] == '/') body = body[..^1].TrimEnd();
        if (body.Length == 0) return false;
        var eq = body.IndexOf('=');
        if (eq < 0) name = body.ToString().ToLowerInvariant();
        else
        {
            name = body[..eq].Trim().ToString().ToLowerInvariant();
            value = body[(eq + 1)..].Trim().Trim('"').Trim('\'').ToString();
        }
        return name.Length > 0;
    }

    /// <summary>
    /// Changes the running style for one tag and answers whether it was understood. Values are read
    /// before anything is pushed, so a refused tag leaves style and stacks untouched.
    /// </summary>
    static bool Apply(string name, string value, bool closing, ref SpanStyle s, Stack<(float, float)> sizes, Stack<SKColor?> colors, Stack<int> linkStack,
        Stack<(float, float)> spacings, List<string> links, ref int bold, ref int italic, ref int underline, ref int nobr,
        List<TextCell> cells, List<SpanStyle> styles, Dictionary<SpanStyle, int> index)
    {
        switch (name)
        {
            case "br" when !closing:
                // The break is an ordinary '\n' cell, just like a newline typed in the text.
                Add(cells, styles, index, s, '\n');
                return true;
            case "b": Count(ref bold, closing); s = s with { Bold = bold > 0 }; return true;
            case "i": Count(ref italic, closing); s = s with { Italic = italic > 0 }; return true;
            case "u": Count(ref underline, closing); s = s with { Underline = underline > 0 }; return true;
            case "nobr": Count(ref nobr, closing); s = s with { NoBreak = nobr > 0 }; return true;
            case "size":
                if (closing)
                {
                    // Each opening tag pushed the style it replaced, so closing restores the
                    // enclosing one; a closing tag with nothing open falls back to scale 1, offset
                    // 0.
                    var (oldScale, oldOffset) = sizes.Count > 0 ? sizes.Pop() : (1f, 0f);
                    s = s with { SizeScale = oldScale, SizeOffset = oldOffset };
                    return true;
                }
                if (!TrySize(value, s.SizeScale, s.SizeOffset, out var scale, out var offset)) return false;
                sizes.Push((s.SizeScale, s.SizeOffset));
                s = s with { SizeScale = scale, SizeOffset = offset };
                return true;
            case "color":
                if (closing) { s = s with { Color = colors.Count > 0 ? colors.Pop() : null }; return true; }
                if (!TryColor(value, out var color)) return false;
                colors.Push(s.Color);
                s = s with { Color = color };
                return true;
            case "link":
                if (closing) { s = s with { Link = linkStack.Count > 0 ? linkStack.Pop() : -1 }; return true; }
                linkStack.Push(s.Link);
                // Every opening link gets its own entry, even for a repeated value, so two links
                // to the same target keep separate numbers.
                links.Add(value);
                s = s with { Link = links.Count - 1 };
                return true;
            case "cspace":
                if (closing) { var (px, em) = spacings.Count > 0 ? spacings.Pop() : (0f, 0f); s = s with { SpacingPixels = px, SpacingEm = em }; return true; }
                if (!TrySpacing(value, out var pixels, out var ems)) return false;
                spacings.Push((s.SpacingPixels, s.SpacingEm));
                s = s with { SpacingPixels = pixels, SpacingEm = ems };
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Stops at zero, so a stray "&lt;/b&gt;" can't cancel a later "&lt;b&gt;".
    /// </summary>
    static void Count(ref int depth, bool closing) => depth = Math.Max(0, depth + (closing ? -1 : 1));

    /// <summary>
    /// Sizes are a scale of the base size plus an offset in pixels, worked out from the enclosing
    /// pair. Inside "&lt;size=30&gt;" (0, 30), "50%" gives (0, 15) and "+4" gives (0, 34).
    /// </summary>
    static bool TrySize(string value, float scale, float offset, out float newScale, out float newOffset)
    {
        newScale = scale;
        newOffset = offset;
        var v = value.Trim();
        // Tested before the sign, so "+50%" means half the current size, not an addition.
        if (v.EndsWith('%') && Number(v[..^1], out var percent)) { newScale = scale * percent / 100; newOffset = offset * percent / 100; return true; }
        if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase) && Number(v[..^2], out var em)) { newScale = scale * em; newOffset = offset * em; return true; }
        if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase)) v = v[..^2];
        // A leading sign always means a change, so an absolute size can't be written as negative.
        if ((v.StartsWith('+') || v.StartsWith('-')) && Number(v, out var delta)) { newOffset = offset + delta; return true; }
        // Scale 0 takes the base size out of the result.
        if (Number(v, out var absolute)) { newScale = 0; newOffset = absolute; return true; }
        return false;
    }

    /// <summary>
    /// Sets one unit and zeroes the other; the result replaces the enclosing spacing rather than
    /// adding to it.
    /// </summary>
    static bool TrySpacing(string value, out float pixels, out float ems)
    {
        pixels = ems = 0;
        var v = value.Trim();
        if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase)) return Number(v[..^2], out ems);
        if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase)) v = v[..^2];
        return Number(v, out pixels);
    }

    static bool TryColor(string value, out SKColor color)
    {
        if (Named.TryGetValue(value, out color)) return true;
        color = default;
        if (!value.StartsWith('#')) return false;
        var hex = value.AsSpan(1);
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Written as the texts write them: #rgb, #rgba, #rrggbb or #rrggbbaa.
        switch (hex.Length)
        {
            // Chosen by the count of digits, not the number, so leading zeros matter: "#f80" gives
            // FF, 88, 00. Alpha comes last and is opaque when left out.
            case 3: color = new SKColor(Nibble(v >> 8), Nibble(v >> 4), Nibble(v)); return true;
            case 4: color = new SKColor(Nibble(v >> 12), Nibble(v >> 8), Nibble(v >> 4), Nibble(v)); return true;
            case 6: color = new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v); return true;
            case 8: color = new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Repeats one hex digit to fill a byte, 8 becoming 0x88; the mask drops the higher digits the
    /// shift leaves.
    /// </summary>
    static byte Nibble(uint v) => (byte)((v & 0xF) * 0x11);

    /// <summary>
    /// Invariant culture keeps "1.5" readable whatever the system's decimal mark; NaN and
    /// infinities are refused so they can't reach the layout.
    /// </summary>
    static bool Number(string s, out float value) => float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
