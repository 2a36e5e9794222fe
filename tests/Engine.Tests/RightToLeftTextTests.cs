using Quillocks.Engine.Typography;

namespace Quillocks.Engine.Tests;

public class RightToLeftTextTests
{
    static readonly TextStyle style = new(40) { Wraps = false };

    /// <summary>
    /// What a reader sees, as the characters of the text from left to right, and which letters must show a joined form
    /// (1: its glyph is not the one the letter has alone; 0: it is; -: no matter). Wrapped lines are parted by a bar.
    /// </summary>
    [Theory]
    [InlineData("می\u200cخواهم", "7 6 5 4 3 2 1 0", "11-11011")]
    [InlineData("بيت", "2 1 0", "111")]
    [InlineData("شمس ١٢", "4 5 3 2 1 0", "111---")]
    [InlineData("שלום", "3 2 1 0", "")]
    [InlineData("Hi שלום there", "0 1 2 6 5 4 3 7 8 9 10 11 12", "")]
    [InlineData("שלום 123 עולם", "12 11 10 9 8 5 6 7 4 3 2 1 0", "")]
    [InlineData("חדר 12", "4 5 3 2 1 0", "")]
    [InlineData("12 חדר", "0 1 2 5 4 3", "")]
    [InlineData("price 1,000", "0 1 2 3 4 5 6 7 8 9 10", "")]
    [InlineData("שלום עולם רב", "3 2 1 0 | 11 10 9 8 7 6 5", "")]
    [InlineData("מחיר 1,000 ש\"ח", "13 12 11 10 5 6 7 8 9 4 3 2 1 0", "")]
    public void RightToLeftWordsReadAsTheirReadersWriteThem(string text, string fromLeft, string joined)
    {
        bool wraps = fromLeft.Contains('|');
        var layout = TextLayout.Of(text, style with { Wraps = wraps, MinScale = 1 }, new(wraps ? 180 : 0, 0));
        Assert.Equal(fromLeft, string.Join(" | ", layout.GlyphsFromLeft.Select(line => string.Join(' ', ClustersOf(line)))));
        var glyphs = layout.GlyphsFromLeft.SelectMany(line => line).ToArray();
        Assert.False(layout.HasMissingGlyph);
        for (int i = 0; i < joined.Length; i++)
        {
            if (joined[i] == '-')
                continue;
            ushort alone = TextLayout.Of(text[i].ToString(), style, Vector2.Zero).GlyphsFromLeft.Single().Single().Id;
            Assert.True(glyphs.Single(glyph => glyph.Index == i).Id != alone == (joined[i] == '1'), $"letter {i} of {text}");
        }
    }

    static IEnumerable<int> ClustersOf(Glyph[] line) =>
        line.Select(glyph => glyph.Index).Where((index, i) => i == 0 || line[i - 1].Index != index);

    /// <summary>
    /// The caret of a field: before a right-to-left letter it stands at its right, and after the last at its left, where the
    /// next letter comes. Given what stands to its left.
    /// </summary>
    [Theory]
    [InlineData("می\u200cخواهم", 0, "می\u200cخواهم")]
    [InlineData("می\u200cخواهم", 8, "")]
    [InlineData("می\u200cخواهم", 3, "خواهم")]
    [InlineData("Hi שלום", 2, "Hi")]
    [InlineData("Hi שלום", 3, "Hi שלום")]
    [InlineData("Hi שלום", 7, "Hi ")]
    public void TheCaretStandsWhereTheNextLetterGoes(string text, int caret, string leftOfCaret)
    {
        var layout = TextLayout.Of(text, style, Vector2.Zero);
        Assert.Equal(WidthOf(leftOfCaret), layout.OffsetOf(caret), 1);
    }

    static float WidthOf(string text) => Fonts.Shape(text).Sum(glyph => glyph.Advance) * style.Size;
}
