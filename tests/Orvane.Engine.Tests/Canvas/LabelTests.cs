/*
 * Exercises the text label from markup through line breaking to the final glyph positions. `Text`
 * builds each label at font size 20, where a line is 25 units high, and many expected numbers rest
 * on those two values. Fixed examples cover tags, wrapping, alignment, shrinking and the ellipsis.
 * Random strings glued together from `AwkwardParts` cover the combinations that examples miss,
 * with `Looks` reducing a label to what can be compared.
 */
using CsCheck;

namespace Orvane.Engine.Tests;

public class LabelTests : CanvasTest
{
    /// <summary>
    /// Whole, broken and unclosed tags, the symbol mark, white space, letters the font lacks and
    /// half of a surrogate pair. Joined at random, the pieces can also form new tags or complete a
    /// broken one.
    /// </summary>
    private static readonly string[] AwkwardParts =
        ["<", ">", "b", "<b>", "</b>", "<br>", "</size>", "<size=0>", "<size=30>", "<color=#12", "^", " ", "\n", "word", "漢", "😀", "\ud83d"];

    /// <summary>
    /// Both bounds of a CsCheck range are inclusive, hence the `- 1`. Zero picks give the empty
    /// string, so that case is covered too.
    /// </summary>
    private static readonly Gen<string> AwkwardText =
        Gen.Int[0, AwkwardParts.Length - 1].Array[0, 12].Select(picks => string.Concat(picks.Select(pick => AwkwardParts[pick])));

    /// <summary>
    /// A `&lt;br&gt;` turns into one line break and a stray `&lt;/i&gt;` vanishes, while unknown
    /// tags and bad values stay as typed. Each remaining character, line breaks and spaces
    /// included, has one glyph, so the glyph count equals the plain length.
    /// </summary>
    [Theory]
    [InlineData("Sure?<br><b>Yes", "Sure?\nYes")]
    [InlineData("1<size=30>X</size></i>", "1X")]
    [InlineData("<color=#FF6B35>hot</color>", "hot")]
    [InlineData("1 < 2 <u> <size=big> <color=#12> <b", "1 < 2 <u> <size=big> <color=#12> <b")]
    public void OnlyWellFormedTagsDisappear(string text, string plain)
    {
        var label = Text(text);

        Assert.Equal(plain, label.PlainText);
        Assert.Equal(plain.Length, label.Glyphs.Length);
    }

    /// <summary>
    /// The 50% is taken of the label's own size 20 and gives 10, not half of the surrounding 40.
    /// Each closing tag brings back the value before it, so `c` is 40 again and `d` is 20. The
    /// alpha 80 is hexadecimal, hence 128 / 255.
    /// </summary>
    [Fact]
    public void TagsNestAndEnd()
    {
        var glyphs = Text("<size=40>a<size=50%><b>b</b></size><color=#FF000080>c</color></size>d^").Glyphs.ToArray();

        Assert.Equal([40, 10, 40, 20, 20], glyphs.Select(glyph => glyph.Size));
        Assert.Equal([Face, Face.Bold, Face, Face, Face], glyphs.Select(glyph => glyph.Font));
        Assert.Equal([null, null, new Color(1, 0, 0, 128 / 255f), null, null], glyphs.Select(glyph => glyph.Color));
        Assert.Same(Face.Symbol, glyphs[^1].Symbol);
    }

    [Fact]
    public void EscapedTextLooksAsItDoesWithRichTextOff()
    {
        var escaped = Text("");
        var plain = Text("");
        plain.RichText = false;
        // The samples reuse the same two labels, so they must run on one thread; parallel samples
        // would overwrite each other's text.
        AwkwardText.Sample(
            text =>
            {
                (escaped.Text, plain.Text) = (Markup.Escape(text), text);
                Assert.Equal(text, escaped.PlainText);
                Assert.Equal(Looks(plain), Looks(escaped));
                Assert.All(plain.Glyphs.ToArray(), glyph => Assert.True(glyph is { Symbol: null, Size: 20 }));
            },
            threads: 1);
    }

    /// <summary>
    /// Sizes down to -10 are included because a stretched rectangle can become negative. A single
    /// NaN or infinity in a coordinate makes the length non-finite, so one check covers both axes.
    /// </summary>
    [Fact]
    public void AnyTextCanBeLaidOutInAnyBox()
    {
        var label = Text("");
        Gen.Select(AwkwardText, Gen.Int[-10, 120], Gen.Int[-10, 60], Gen.Bool, Gen.Bool, Gen.Bool).Sample(
            (text, width, height, wrap, shrink, ellipsis) =>
            {
                (label.Text, label.Wrap, label.ShrinkToFit, label.Ellipsis) = (text, wrap, shrink, ellipsis);
                label.RectTransform.SizeDelta = new Vector2(width, height);
                Assert.All(label.Glyphs.ToArray(), glyph => Assert.True(float.IsFinite(glyph.Position.Length())));
            },
            iter: 2000,
            threads: 1);
    }

    /// <summary>
    /// The emoji is two UTF-16 units but must leave a single mark, as the expected text has just
    /// two after the `a`.
    /// </summary>
    [Fact]
    public void AMissingLetterLeavesAMark() => Assert.Equal(Looks(Text("a\uFFFD\uFFFD")), Looks(Text("a漢😀")));

    /// <summary>
    /// A space or line break counts on the line that it ends: `one two ` has 8 glyphs and `six` has
    /// 3. A word too wide for the box, like `mmmmm`, is split between letters instead.
    /// </summary>
    [Theory]
    [InlineData("one two six", 90, new[] { 8, 3 })]
    [InlineData("one<br>two", 500, new[] { 4, 3 })]
    [InlineData("mmmmm", 60, new[] { 3, 2 })]
    [InlineData("get ^ 250", 80, new[] { 4, 5 })]
    public void LinesBreakBetweenWordsWhereTheyCan(string text, float width, int[] lineLengths)
    {
        var label = Text(text, width);

        Assert.Equal(lineLengths, label.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y).Select(line => line.Count()));
        Assert.Equal(25 * lineLengths.Length, label.PreferredHeight);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 1)]
    [InlineData(Alignment.Center, 0.5f, 0.5f)]
    [InlineData(Alignment.BottomRight, 1, 0)]
    public void TextSitsWhereItIsAligned(Alignment alignment, float x, float y)
    {
        var label = Text("Play", 300, 100);
        label.Alignment = alignment;
        var width = label.PreferredWidth;
        // The slack beside the text is 300 - width. Vertically the middle of a 25-unit line can
        // move between -37.5 and 37.5 in a box 100 high, so y = 1 puts it at the top.
        var start = new Vector2(-150 + (300 - width) * x, -37.5f + 75 * y);

        Near(start, label.CaretPosition(0));
        Near(start + new Vector2(width, 0), label.CaretPosition(4));
    }

    /// <summary>
    /// At 80% of the width the size has to settle near 20 * 0.8 = 16, without shrinking much
    /// further than needed. Half the width would need size 10, which is below the minimum, so the
    /// label stops there and reports the overflow.
    /// </summary>
    [Fact]
    public void TextShrinksOnlyAsFarAsItMustAndMay()
    {
        var label = Text("Leaderboard");
        var width = label.PreferredWidth;
        label.ShrinkToFit = true;

        label.RectTransform.SizeDelta = new Vector2(width * 0.8f, 100);
        Assert.InRange(label.ShownFontSize, 15.9f, 16.01f);
        Assert.False(label.Overflows);

        label.RectTransform.SizeDelta = new Vector2(width * 0.5f, 25);
        Assert.Equal(label.MinFontSize, label.ShownFontSize, 0.001f);
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// A height of 30 has room for one line of 25 but not for two, so one row must remain even with
    /// wrapping on. Position plus advance has to stay within 100, so the ellipsis itself must fit
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEllipsisEndsWhatFits(bool wrap)
    {
        var label = Text("one two three four five six seven", 100, 30);
        (label.Wrap, label.Ellipsis) = (wrap, true);

        Assert.True(label.Overflows);
        Assert.Equal(Text("…").Glyphs[0].Id, label.Glyphs[^1].Id);
        Assert.All(label.Glyphs.ToArray(), glyph => Assert.InRange(glyph.Position.X, 0, 100 - glyph.Advance));
        Assert.Single(label.Glyphs.ToArray().DistinctBy(glyph => glyph.Position.Y));
    }

    /// <summary>
    /// The number changes after the copy was made; a copy that shared its digits with the source
    /// would show 345 as well.
    /// </summary>
    [Fact]
    public void ACopyHasItsOwnNumber()
    {
        var label = Text("");
        label.SetNumber(-12);
        var copy = label.Object.Copy(Root).Require<Label>();
        label.SetNumber(345);

        Assert.Equal(("345", "-12"), (label.Text, copy.Text));
    }

    /// <summary>
    /// Covers glyph ids and positions but not colours, sizes or symbols, so a test that cares about
    /// those has to check them itself.
    /// </summary>
    private static (ushort, Vector2)[] Looks(Label label) => [.. label.Glyphs.ToArray().Select(glyph => (glyph.Id, glyph.Position))];

    private Label Text(string text, float width = 1000, float height = 200) => Put(new Label { Font = Face, FontSize = 20, Text = text }, width, height);
}
