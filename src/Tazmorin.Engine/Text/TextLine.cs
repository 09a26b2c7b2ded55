namespace Tazmorin.Engine.Text;

/// <summary>One line of laid-out text: its characters [Start, End), where the next line starts, and its measures.</summary>
internal struct TextLine
{
    public int Start;
    public int End;
    public int Next;
    public float Width;
    public float Ascent;
    public float Descent;
    public float Height;
}
