/*
 * Checks how text breaks into lines, spaces its punctuation, aligns, shrinks, reads markup, places
 * the caret and draws its outline. LaidOut builds the blocks, and Width measures strings in the
 * same plain style, so that boxes and expected widths follow from the fonts in use and not from
 * fixed numbers. Layout is read back through the caret and ContentSize, while tests of what is
 * drawn show the block on an Easel and look at pixels. Tests that depend on the glyphs of
 * particular fonts skip themselves when HasOwnFonts is false.
 */
using System.Numerics;
using System.Text;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Tests.Drawing;

public sealed class TextTests
{
    private static readonly TextStyle Plain = TextStyle.Default with { Size = 20 };

    /// <summary>
    /// The second string sets the box's width and bars mark the expected breaks. A closing mark may
    /// not start a line, so 三 moves down with its 。, and an opening 「 may not end one. Filling four
    /// places greedily would give 一二三四 and leave 半。 alone, so 四 is moved down to join it; likewise
    /// "are" joins "away.". In 录…… the last line already fills its three places, so nothing joins
    /// it.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two thr", "one two |three")]
    [InlineData("well-aimed", "well-aim", "well-|aimed")]
    [InlineData("a\n\nb", "wide enough", "a\n|\n|b")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("一二三四五", "一二三", "一二三|四五")]
    [InlineData("一二三。四", "一二三", "一二|三。四")]
    [InlineData("一二「三」", "一二三", "一二|「三」")]
    [InlineData("一二三！", "一二三", "一二|三！")]
    [InlineData("一二三四半。", "一二三四", "一二三|四半。")]
    [InlineData("一二三四半”。\n六", "一二三四", "一二三|四半”。\n|六")]
    [InlineData("一二三四五六七半。", "一二三四", "一二三四|五六|七半。")]
    [InlineData("一半。", "一半", "一|半。")]
    [InlineData("正在登录……", "正在登", "正在登|录……")]
    [InlineData("升级消耗减免（%）", "升级消耗减免", "升级消耗减免|（%）")]
    [InlineData("Your port keeps working while you are away.", "Your port keeps working while you are",
        "Your port keeps working while you |are away.")]
    [InlineData("Each boost doubles your income for 20 minutes.\nIt adds up.", "Each boost doubles your income for 20",
        "Each boost doubles your income for |20 minutes.\n|It adds up.")]
    public void LinesBreakWhereAReaderExpects(string text, string widest, string expected)
    {
        // The extra unit keeps rounding from pushing out a line exactly as wide as the given
        // string.
        var block = LaidOut(text, Plain with { Wrap = true }, new Vector2(Width(widest) + 1, 0));

        // Characters whose carets share a Y form a line. A space or line feed at a break counts to
        // the line it ends, so "a\n\nb" gives three groups, the second holding only a line feed.
        var lines = text.Index().GroupBy(letter => block.CaretAt(letter.Index).Y, letter => letter.Item);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    /// <summary>
    /// Curly quotes are the same characters in both scripts, so their width has to come from the
    /// text around them: the quote closing “Drifter” is wide because 号 follows. The ！ stays wide
    /// even after Latin letters.
    /// </summary>
    [Theory]
    [InlineData("他说“好”。", 2, true)]
    [InlineData("He said “fine”.", 8, false)]
    [InlineData("“Drifter”号", 8, true)]
    [InlineData("等一下……", 3, true)]
    [InlineData("It’s", 2, false)]
    [InlineData("开战！", 2, true)]
    [InlineData("Go！", 2, true)]
    public void PunctuationTakesTheWidthOfItsScript(string text, int index, bool fullWidth)
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");
        var block = LaidOut(text, Plain, default);

        // The distance between the carets on either side of the mark, divided by the size, is its
        // advance in ems. A full-width mark takes about 1, or 20 units here.
        var advance = (block.CaretAt(index + 1).X - block.CaretAt(index).X) / Plain.Size;

        Assert.Equal(fullWidth, advance > 0.9f);
    }

    [Theory]
    [InlineData("获得新英雄！", Align.Center)]
    [InlineData("胜利！", Align.Center)]
    [InlineData("（前排优先）造成伤害", Align.Center)]
    [InlineData("头奖！", Align.End)]
    public void LinesAreAlignedByWhatIsDrawnOfTheirMarks(string text, Align align)
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");
        using var easel = new Easel();
        var block = LaidOut(text, Plain with { Size = 40, Align = align }, new Vector2(400, 0));

        easel.Show(canvas => block.Draw(canvas, Paint.Plain));

        var (left, right) = easel.LitSpan();
        // Full-width marks have blank room within their advance, which must not shift the line:
        // the ink itself has to be centred on 200 or end at 400. LitSpan gives pixels, so this
        // relies on the Easel's screen having one pixel to a design unit.
        Assert.Equal(align == Align.Center ? 200 : 400, align == Align.Center ? (left + right) / 2f : right, 1.5f);
    }

    /// <summary>
    /// Room is a fraction of the text's natural width. Spare room does not enlarge the text, 0.77
    /// gives 0.75 and not an exact fit, and 0.3 stops at 0.5, where the text overflows.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1f, false)]
    [InlineData(0.77f, 0.75f, false)]
    [InlineData(0.3f, 0.5f, true)]
    public void TextShrinksToFitButStaysReadable(float room, float scale, bool overflows)
    {
        var block = LaidOut("Upgrade", Plain with { Shrink = true }, new Vector2(Width("Upgrade") * room, 20));

        Assert.Equal((scale, overflows), (block.Scale, block.Overflows));
    }

    /// <summary>
    /// Size 20 is Plain's own size, so the tag leaves the width comparable. A surplus closing tag
    /// vanishes, while tags with a colour name, a negative size or no end are kept as text.
    /// </summary>
    [Theory]
    [InlineData("a[color=#FF0000]b[/color]c", "abc")]
    [InlineData("[size=20][color=#FF0000]a[/color][/size][/size]b", "ab")]
    [InlineData("[b]a[color=red][size=-1][", "[b]a[color=red][size=-1][")]
    public void TagsTakeNoRoomAndOtherBracketsStay(string markup, string shown) =>
        Assert.Equal(Width(shown), LaidOut(markup, Plain, default, markup: true).ContentSize.X);

    /// <summary>
    /// Width measures with markup off, so equality means that escaping brought back each character
    /// as written, even a backslash before a bracket or at the end.
    /// </summary>
    [Theory]
    [InlineData("[size=90]big[/size]")]
    [InlineData(@"\[color=#FF0000]\")]
    public void EscapedTextIsNeverMarkup(string text) =>
        Assert.Equal(Width(text), LaidOut(Markup.Escape(text), Plain, default, markup: true).ContentSize.X);

    [Fact]
    public void TheCaretFollowsAlignmentAndNeverSplitsASurrogatePair()
    {
        var right = Plain with { Align = Align.End };
        var block = LaidOut("a😀", right, new Vector2(200, 24));

        Assert.Equal(200, block.CaretAt(3).X, 0.01f);
        // The emoji takes indices 1 and 2. An index between its halves gives the caret after the
        // whole pair, here the right edge at 200.
        Assert.Equal(block.CaretAt(3), block.CaretAt(2));
        Assert.Equal(200 - Width("😀"), block.CaretAt(1).X, 0.01f);
        // Empty text still has a caret, of no width but full height, at the edge it is aligned to.
        Assert.Equal(new Rect(200, 0, 0, 24), LaidOut("", right, new Vector2(200, 24)).CaretAt(0));
    }

    [Fact]
    public void TheGamesFontsKernAndCoverItsLanguages()
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");

        Assert.True(Width("AV") < Width("A") + Width("V"));
        // The line feed has no glyph to draw, yet must not count as missing.
        Assert.False(FontLibrary.Shared.HasMissingGlyph("Lv.3 ×2\n战斗，戰鬥！"));
        Assert.True(FontLibrary.Shared.HasMissingGlyph("😀"));
    }

    [Theory]
    [InlineData("A", true)]
    [InlineData("戰", true)]
    [InlineData("！", true)]
    [InlineData("🚀", false)]
    [InlineData("👍", false)]
    [InlineData("🎉", false)]
    public void TheFontsTellWhichCharactersTheyDraw(string character, bool drawn)
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");

        // An emoji is two chars, so a Rune is needed to pass it whole.
        Assert.Equal(drawn, FontLibrary.Shared.Draws(Rune.GetRuneAt(character, 0)));
    }

    [Fact]
    public void CapitalsAreCentredInTheirColourOnTheirStroke()
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");
        using var easel = new Easel();
        var style = Plain with
        {
            Size = 100,
            Stroke = 8,
            Shadow = 10,
            StrokeColor = new Color(0, 0, 1),
            Align = Align.Center,
            VerticalAlign = Align.Center,
        };
        var block = LaidOut("[color=#FF0000]I[/color]", style, new Vector2(200), markup: true);

        easel.Show(canvas => block.Draw(canvas, Paint.Plain));

        // Red at 67 and 133, equally far from 100, shows that the capital itself is centred and
        // not its line box. Blue at 146 but black at 58 shows the shadow reaching downwards only.
        // The tag recolours the face and leaves the stroke blue.
        easel.Expect("#000000", 100, 58);
        easel.Expect("#0000FF", 100, 63);
        easel.Expect("#FF0000", 100, 67);
        easel.Expect("#FF0000", 100, 133);
        easel.Expect("#0000FF", 100, 146);
    }

    [Theory]
    [InlineData("7-Day", 1)]
    [InlineData("T–10", 1)]
    [InlineData("Zero-G", 4)]
    public void ADashIsOutlinedUpToTheLettersBesideIt(string text, int dash)
    {
        Assert.SkipUnless(FontLibrary.Shared.HasOwnFonts, "The fonts were not restored.");
        using var easel = new Easel();
        var style = Plain with { Size = 100, Stroke = 8, StrokeColor = new Color(0, 0, 1) };
        var block = LaidOut(text, style, default);
        var glyph = FontLibrary.Shared.GlyphOf(text[dash]);

        easel.Show(canvas => block.Draw(canvas, Paint.Plain));

        // Half an em down the line: above the dash, where the ground would show between its outline and its
        // neighbours'.
        var caret = block.CaretAt(dash);
        // InkLeft and InkRight are in ems from the glyph's start, so their mean times the size
        // leads from the caret to the middle of the dash.
        easel.Expect("#0000FF", caret.X + (glyph.InkLeft + glyph.InkRight) / 2 * style.Size, caret.Y + style.Size / 2);
    }

    /// <summary>
    /// Measures at Plain's size of 20, so compare it only with blocks whose text has that size.
    /// </summary>
    private static float Width(string text) => LaidOut(text, Plain, default).ContentSize.X;

    /// <summary>
    /// Pass a default box to get the text's natural size; without Wrap or Shrink, its zero width
    /// does not squeeze the line.
    /// </summary>
    private static TextBlock LaidOut(string text, TextStyle style, Vector2 box, bool markup = false)
    {
        var block = new TextBlock();
        block.Set(text, style, box, markup);
        return block;
    }
}
