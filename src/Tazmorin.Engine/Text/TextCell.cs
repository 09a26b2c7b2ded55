namespace Tazmorin.Engine.Text;

/// <summary>One character of laid-out text: its code point, span style, face, glyph and advance per pixel of font size.</summary>
internal struct TextCell
{
    public int Codepoint;
    public int Style;
    public int Face;
    public ushort Glyph;
    public float Advance;
}
