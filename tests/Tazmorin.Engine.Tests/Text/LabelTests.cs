/*
 * Checks how a label lays out and draws its text: wrapping, shrinking, overflow, fallback fonts,
 * links and outlines. Put places a label in a box on a drawing stage, a render lays it out, and
 * the test then reads line counts, line texts, sizes or pixels. Widths are measured with the same
 * fonts through WidthOf, so the tests hold no fixed glyph sizes.
 */
using SkiaSharp;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Tests.Drawing;
using Tazmorin.Engine.Text;

namespace Tazmorin.Engine.Tests.Text;

public class LabelTests
{
    /// <summary>
    /// The label's line counts, lines and shown size are read only after a render, since that is
    /// when the layout is made.
    /// </summary>
    static Label Put(DrawingStage d, string text, float width, float height, float size = 40, TextAlign align = TextAlign.Center)
    {
        var label = new Label { Text = text, FontSize = size, Align = align };
        d.Box(0, 0, width, height).AddComponent(label);
        return label;
    }

    /// <summary>
    /// PreferredSize without a width measures the text unwrapped, so the probe's own box of 10 does
    /// not matter.
    /// </summary>
    static float WidthOf(DrawingStage d, string text, float size = 40)
    {
        var probe = new Label { Text = text, FontSize = size };
        d.Box(0, 800, 10, 10).AddComponent(probe);
        return probe.PreferredSize().X;
    }

    [Fact]
    public void WordsWrapIntoAsManyLinesAsTheBoxNeeds()
    {
        using var d = new DrawingStage();
        var word = WidthOf(d, "zombie");
        // A box one and a half words wide holds one word but never two, which gives three lines.
        var label = Put(d, "zombie zombie zombie", word * 1.5f, 600);

        using (d.Render()) { }

        Assert.Equal(3, label.LineCount);
        Assert.Equal(["zombie", "zombie", "zombie"], Lines(label));
        // Half a line of slack on each side allows for line spacing that differs from the height
        // of a single line.
        Assert.InRange(label.PreferredSize(word * 1.5f).Y, label.PreferredSize().Y * 2.5f, label.PreferredSize().Y * 3.5f);
    }

    /// <summary>
    /// The box holds five characters. In the first row the full stop would be sixth and may not
    /// begin a line, so the character before it moves down too, leaving four on the first line. In
    /// the second row the closing bracket is fifth and just fits.
    /// </summary>
    [Theory]
    [InlineData("あいうえお。かきくけこ", "あいうえ|お。かきく|けこ")]
    [InlineData("「あいう」えおかきく", "「あいう」|えおかきく")]
    [InlineData("가나다라마바사아자", "가나다라마|바사아자")]
    [InlineData("ありがとうございます", "ありがとう|ございます")]
    public void JapaneseAndKoreanBreakBetweenCharactersButNotBeforeClosingMarks(string text, string expected)
    {
        using var d = new DrawingStage();
        var cell = WidthOf(d, "あいうえお") / 5;
        var label = Put(d, text, cell * 5.5f, 600);

        using (d.Render()) { }

        Assert.Equal(expected.Split('|'), Lines(label));
    }

    [Fact]
    public void ShrinkToFitTakesTheLargestSizeThatFits()
    {
        using var d = new DrawingStage();
        const string text = "Collect coins from every building on the island before the boat leaves";
        var fitted = Put(d, text, 300, 120);
        fitted.AutoSize = true;
        fitted.MinSize = 10;
        fitted.MaxSize = 80;
        var bigger = Put(d, text, 300, 120);

        using (d.Render()) { }
        // The first render must come before this, as it finds ShownSize. The same text in the same
        // box, only two steps of FitPrecision larger, must overflow, which shows that the found
        // size is the largest within that tolerance.
        bigger.FontSize = fitted.ShownSize + 2 * Label.FitPrecision;
        using (d.Render()) { }

        // The upper bound lies below MaxSize, so a label that did not shrink at all fails here.
        Assert.InRange(fitted.ShownSize, 10, 79);
        Assert.False(fitted.IsOverflowing);
        Assert.True(fitted.LineCount > 1);
        Assert.True(bigger.IsOverflowing);
    }

    /// <summary>
    /// The text wraps to three lines in a box with room for one. LineCount counts all that were
    /// laid out, ShownLineCount those kept; IsCut is set only when an ellipsis marks the loss, and
    /// IsOverflowing in all four cases.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Overflow, 3, false)]
    [InlineData(TextOverflow.Clip, 3, false)]
    [InlineData(TextOverflow.Truncate, 1, false)]
    [InlineData(TextOverflow.Ellipsis, 1, true)]
    public void LinesPastTheBoxAreKeptDroppedOrCut(TextOverflow overflow, int shown, bool cut)
    {
        using var d = new DrawingStage();
        var word = WidthOf(d, "zombie");
        var label = Put(d, "zombie zombie zombie", word * 1.5f, 60);
        label.Overflow = overflow;

        using (d.Render()) { }

        Assert.Equal(3, label.LineCount);
        Assert.Equal(shown, label.ShownLineCount);
        Assert.Equal(cut, label.IsCut);
        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void CyrillicFallsBackToAFaceThatHasIt()
    {
        using var d = new DrawingStage();
        var fonts = FontLibrary.Of(d.Stage);
        var label = Put(d, "Жители <b>города</b> и 좀비", 900, 200);

        using (d.Render()) { }

        Assert.True(fonts.Has(fonts.ForCharacter('Ж', FontLibrary.DisplayWeight), 'Ж'));
        Assert.Equal(0, label.MissingGlyphs);
        // This can be asked only where a display face is present; the checks above hold with or
        // without one.
        if (fonts.HasDisplayFace) Assert.False(fonts.Has(fonts.Primary(FontLibrary.DisplayWeight), 'Ж'));
    }

    [Fact]
    public void TheLayoutIsMadeAgainOnlyWhenSomethingItDependsOnChanges()
    {
        using var d = new DrawingStage();
        var label = Put(d, "Build", 300, 100);

        for (var i = 0; i < 3; i++) using (d.Render()) { }
        Assert.Equal(1, label.LayoutPasses);

        // Colour and outline do not move letters, and the text is set to an equal value, so the
        // layout is kept.
        label.Color = SKColors.Red;
        label.Outline = 0.22f;
        label.Text = "Build";
        using (d.Render()) { }
        Assert.Equal(1, label.LayoutPasses);

        label.Text = "Upgrade";
        using (d.Render()) { }
        Assert.Equal(2, label.LayoutPasses);

        // The width decides where lines break, so changing it calls for a new layout even though
        // the text is the same.
        label.Node.Rect!.SetWidth(200);
        using (d.Render()) { }
        Assert.Equal(3, label.LayoutPasses);
    }

    [Fact]
    public void TagsStyleTheTextAndLinksAnswerWhereTheyLie()
    {
        using var d = new DrawingStage();
        // Left alignment lets the test work out where each run starts. The unknown tag stays in
        // the text as written.
        var label = Put(d, "<link=rules>AAAA</link><size=50%><#ff0000>bb</color></size><link=\"shop\">CCCC</link> <foo>", 1000, 100, 40, TextAlign.Left);

        using (d.Render()) { }

        Assert.Equal("AAAAbbCCCC <foo>", label.PlainText);
        var rect = label.Node.Rect!.DrawRect;
        Assert.Equal("rules", label.LinkAt(new SKPoint(rect.Left + 5, rect.MidY)));
        var a = WidthOf(d, "AAAA");
        // The two letters at 50% of 40 are drawn at 20, so they are measured at that size to find
        // where the second link begins.
        var cStart = a + WidthOf(d, "bb", 20);
        Assert.Equal("shop", label.LinkAt(new SKPoint(rect.Left + cStart + 5, rect.MidY)));
        // Just past the first link lie the small letters, which belong to no link; the point below
        // is in the empty space right of the text.
        Assert.Null(label.LinkAt(new SKPoint(rect.Left + a + 2, rect.MidY)));
        Assert.Null(label.LinkAt(new SKPoint(rect.Right - 5, rect.MidY)));
    }

    [Fact]
    public void OutlinedLetteringDrawsInkAroundWhite()
    {
        using var d = new DrawingStage();
        var label = Put(d, "OK", 400, 200, 120);
        label.Style = TextStyle.OnColour;

        using var shot = d.Render();

        // The box is 400 x 200 about the centre with y pointing up, so its top left corner is at
        // (-200, 100); At turns that into a pixel.
        var (x0, y0) = DrawingStage.At(-200, 100);
        int white = 0, ink = 0;
        // Looking at every second pixel each way gives 20,000 samples, of which more than 100 must
        // be white and more than 100 ink.
        for (var y = y0; y < y0 + 200; y += 2)
            for (var x = x0; x < x0 + 400; x += 2)
            {
                var c = shot.GetPixel(x, y);
                // Half-transparent pixels at the edges of letters are mixed colours and would
                // count as neither.
                if (c.Alpha < 250) continue;
                if (c.Red > 240 && c.Green > 240 && c.Blue > 240) white++;
                else if (c.Red == TextStyle.Ink.Red && c.Blue == TextStyle.Ink.Blue) ink++;
            }
        Assert.True(white > 100, $"white {white}");
        Assert.True(ink > 100, $"ink {ink}");
    }

    static string[] Lines(Label label) => [.. Enumerable.Range(0, label.LineCount).Select(label.LineText)];
}
