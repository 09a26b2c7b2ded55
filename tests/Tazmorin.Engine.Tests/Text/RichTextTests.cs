/*
 * Checks how rich text is read into characters, styles and links. Parse runs RichText.Parse and
 * turns its output into a plain string with one style per character, so a test can name a
 * character by its place and check the style there.
 */
using SkiaSharp;
using Tazmorin.Engine.Text;

namespace Tazmorin.Engine.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// Cells hold a number into the list of styles, not a style of their own; resolving it here
    /// gives a list that runs parallel to the characters.
    /// </summary>
    static (string Plain, List<SpanStyle> Styles, List<string> Links) Parse(string text)
    {
        var cells = new List<TextCell>();
        var styles = new List<SpanStyle>();
        var links = new List<string>();
        RichText.Parse(text, cells, styles, links);
        var plain = string.Concat(cells.Select(c => char.ConvertFromUtf32(c.Codepoint)));
        return (plain, cells.Select(c => styles[c.Style]).ToList(), links);
    }

    /// <summary>
    /// A percentage sets the scale, a signed number adds an offset, and a bare number sets the
    /// scale to 0 with the size as offset. A closing tag undoes only the innermost size: a has 0.5
    /// and +10, b 0.5 alone, c neither.
    /// </summary>
    [Theory]
    [InlineData("12<size=60%>/40</size>", "12/40", 2, 0.6f, 0f)]
    [InlineData("<size=30>a</size>", "a", 0, 0f, 30f)]
    [InlineData("<size=50%><size=+10>a</size>b</size>c", "abc", 0, 0.5f, 10f)]
    [InlineData("<size=50%><size=+10>a</size>b</size>c", "abc", 1, 0.5f, 0f)]
    [InlineData("<size=50%><size=+10>a</size>b</size>c", "abc", 2, 1f, 0f)]
    [InlineData("1 hour<br>2<br/>3\n4", "1 hour\n2\n3\n4", 0, 1f, 0f)]
    public void SizesNestAndLinesBreak(string text, string plain, int at, float scale, float offset)
    {
        var (shown, styles, _) = Parse(text);
        Assert.Equal(plain, shown);
        Assert.Equal(scale, styles[at].SizeScale, 3);
        Assert.Equal(offset, styles[at].SizeOffset, 3);
    }

    /// <summary>
    /// Three digits are doubled, so 0f0 reads as 00ff00; a seventh and eighth digit give the alpha,
    /// which is otherwise ff. A tag left open still applies.
    /// </summary>
    [Theory]
    [InlineData("<#ff000080>a", 0xff, 0x00, 0x00, 0x80)]
    [InlineData("<color=#0f0>a</color>", 0x00, 0xff, 0x00, 0xff)]
    [InlineData("<color=\"#2868c4\">a", 0x28, 0x68, 0xc4, 0xff)]
    [InlineData("<color=red>a", 0xff, 0x00, 0x00, 0xff)]
    public void ColoursReadAsTheTextsWriteThem(string text, int r, int g, int b, int a) =>
        Assert.Equal(new SKColor((byte)r, (byte)g, (byte)b, (byte)a), Parse(text).Styles[0].Color);

    [Fact]
    public void StylesOpenAndCloseAndUnknownTagsStayVisible()
    {
        var (plain, styles, links) = Parse("<b>B<i>I</i></b><u>U</u><nobr>N</nobr><link=\"shop\">L</link><cspace=0.1em>C</cspace><foo>x<size=big>y");

        Assert.Equal("BIUNLC<foo>x<size=big>y", plain);
        Assert.True(styles[0].Bold && !styles[0].Italic);
        Assert.True(styles[1].Bold && styles[1].Italic);
        Assert.True(styles[2].Underline && !styles[2].Bold);
        Assert.True(styles[3].NoBreak);
        // Link is a place in the list of links, so 0 means the first one, "shop".
        Assert.Equal(0, styles[4].Link);
        Assert.Equal(["shop"], links);
        Assert.Equal(0.1f, styles[5].SpacingEm, 3);
        // A size that cannot be read stays visible as text and leaves the style after it plain.
        Assert.Equal(SpanStyle.Plain, styles[^1]);
    }
}
