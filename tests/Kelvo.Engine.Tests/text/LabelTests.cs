/*
 * Tests text from tag parsing through line breaking to shrinking, cutting and link lookup. Parsing
 * is checked on plain text and spans, while layout is checked on labels that Show places in a box
 * of fixed size. With Body, a line is 20 * 1.5 = 30 high, and most expected heights and line
 * counts follow from that. Label settings are changed and Layout read straight afterwards, without
 * a step between.
 */
namespace com.kelvo.tests;

public sealed class LabelTests : TestStage
{
    private const string Sentence = "Dress for a moonlit garden party in the south of France";

    private static readonly TextStyle Body = new("Inter", 20) { LineHeight = 1.5f };

    /// <summary>
    /// Unknown, malformed or unfinished tags stay as text, while a stray closing tag of a known
    /// kind is removed. A sprite tag adds no character, even when the label has no sheet.
    /// </summary>
    [Theory]
    [InlineData("<b>a<size=30>b</b>c</size>", "abc")]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("stray</color> close", "stray close")]
    [InlineData("I <3 it, 1 < 2 > 0", "I <3 it, 1 < 2 > 0")]
    [InlineData("<marquee>x</marquee><size=big>y<color=#12>z<b", "<marquee>x</marquee><size=big>y<color=#12>z<b")]
    [InlineData("<sprite=7>5", "5")]
    public void OnlyKnownWellFormedTagsLeaveTheText(string text, string plain) => Assert.Equal(plain, new Label(text, Body).PlainText);

    [Fact]
    public void PlayersWordsAreShownAsWritten() => Assert.Equal("<b>me", new Label("<b>me", Body) { ReadsTags = false }.PlainText);

    [Fact]
    public void MisnestedTagsEachEndTheirOwnEffect()
    {
        var (_, spans) = RichText.Parse("<b><size=24><voffset=-0.5em><color=#FF000080>a</b>b</size></color>c</voffset>d", Body, true, null);

        var red = Rgba.Parse("#FF000080");
        // Each closing tag ends only its own effect, whatever the nesting. The rise of -0.5em is
        // fixed at -12 when the tag opens at size 24, and stays so for "c" although the size is 20
        // again.
        Assert.Equal(
            [(700, 24, -12, red), (400, 24, -12, red), (400, 20, -12, null), (400, 20, 0, null)],
            spans.Select(span => (span.Format.Weight, span.Format.Size, span.Format.Rise, span.Format.Color)));
    }

    [Fact]
    public void SpritesComeFromTheLabelsOwnSheetUnlessTheTagNamesAnother()
    {
        using var texture = Texture.Solid(4, 4, Rgba.White);
        var (star, gift) = (Sprite.From(texture), Sprite.From(texture));
        new SpriteSheet().With("Gift", gift).RegisterAs("Presents");

        // A bare tint switches text colouring on and tint=0 switches it off. The middle tag looks
        // in the registered sheet, the others in the sheet passed here.
        var (_, spans) = RichText.Parse(
            """<sprite=0 tint><sprite="Presents" name="Gift" color=#000000><sprite=0 tint=0>""", Body, true, new SpriteSheet(star));

        Assert.Equal(
            [(star, true, null), (gift, false, Rgba.Black), (star, false, null)],
            spans.Select(span => (span.Sprite!.Sprite, span.Sprite.TakesTextColor, span.Sprite.Color)));
    }

    [Fact]
    public void SpacingTagsSetTheWidth()
    {
        // Three characters of 14 each give 42. Below, 0.1em is 2 at size 20, and three letters
        // gain only 4 because nothing is added after the last.
        Assert.Equal(42, Label.Measure("<mspace=14>1i0</mspace>", Body).X, 0.01f);
        Assert.Equal(Label.Measure("HHH", Body).X + 4, Label.Measure("<cspace=0.1em>HHH", Body).X, 0.01f);
    }

    /// <summary>
    /// The bar marks a break. The space at a break belongs to neither line, an empty line is kept,
    /// and a word wider than the box is split between letters.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one <nobr>two six</nobr>", "one|two six")]
    [InlineData("ready-to-wear", "ready-to-|wear")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("WWWWWW", "WWWW|WW")]
    public void LinesBreakWhereAReaderExpects(string text, string lines) => Assert.Equal(lines, LinesOf(Show(text, 90, 200)));

    [Fact]
    public void ALabelInAColumnIsAsTallAsItsWrappedLines()
    {
        var label = new Label(Sentence, Body);
        var column = Stage.Add(new Node("Column", label));
        column.Add(new LineLayout(Axis.Vertical));
        Step();
        Assert.Equal(60, label.Node.Size.Y, 0.01f);

        label.Text = "Short";
        Step();
        Assert.Equal(30, label.Node.Size.Y, 0.01f);
    }

    /// <summary>
    /// The limit comes in turn from the height (60 / 30 = 2 lines), from MaxLines, from wrapping
    /// being off, and from a box lower than one line, which still shows one.
    /// </summary>
    [Theory]
    [InlineData(60, 0, true, 2)]
    [InlineData(500, 2, true, 2)]
    [InlineData(500, 0, false, 1)]
    [InlineData(5, 0, true, 1)]
    public void TextThatDoesNotFitEndsInAnEllipsisInsideItsBox(float height, int maxLines, bool wrap, int lines)
    {
        var label = Show(Sentence, 150, height);
        label.MaxLines = maxLines;
        label.Wrap = wrap;

        Assert.Equal(lines, label.LineCount);
        Assert.True(label.Layout.Lines[^1].HasEllipsis);
        Assert.InRange(label.Layout.Lines[^1].Width, 120, 150.1f);
    }

    [Fact]
    public void TextShrinksNoFurtherThanItMustAndIsCutOnlyAtItsLeastSize()
    {
        // The box has 80 percent of the needed width, so the scale should end just below 0.8. A
        // least size of 10 allows that, but 18 stops at 18 / 20 = 0.9, where the word must be cut.
        var label = Show("Unforgettable", Label.Measure("Unforgettable", Body).X * 0.8f, 100);
        label.MinFontSize = 10;
        Assert.Equal("Unforgettable", LinesOf(label));
        Assert.InRange(label.Layout.Scale, 0.79f, 0.801f);

        label.MinFontSize = 18;
        label.MaxLines = 1;
        Assert.Equal(0.9f, label.Layout.Scale, 0.001f);
        Assert.True(label.IsTruncated);
    }

    [Fact]
    public void ALinkIsFoundOnEachLineThatItCovers()
    {
        // The text breaks after "our", so the link covers the end of the first line and the start
        // of the second. Offsets of -15 and -45 are the middles of the two lines, as y grows
        // upwards.
        var label = Show("""See <link="terms">our terms</link> now""", 100, 60);
        var topLeft = new Vector2(label.Node.WorldRect.Left, label.Node.WorldRect.Top);

        Assert.Null(label.LinkAt(topLeft + new Vector2(10, -15)));
        Assert.Equal("terms", label.LinkAt(topLeft + new Vector2(55, -15)));
        Assert.Equal("terms", label.LinkAt(topLeft + new Vector2(10, -45)));
        Assert.Null(label.LinkAt(topLeft + new Vector2(80, -45)));
    }

    private static Label Show(string text, float width, float height)
    {
        var label = Stage.Add(new Label(text, Body));
        label.Node.Size = new Vector2(width, height);
        return label;
    }

    /// <summary>
    /// Start and End count in the plain text, without tags, so the slices must be taken from
    /// PlainText and not from Text.
    /// </summary>
    private static string LinesOf(Label label) =>
        string.Join('|', label.Layout.Lines.Select(line => label.PlainText[line.Start..line.End]));
}
