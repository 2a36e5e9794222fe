using Quillocks.Engine.Typography;

namespace Quillocks.Engine.Tests;

public sealed class EllipsisFaceTests
{
    // Japanese and Chinese set an ellipsis between the lines; Lato, the game's own face, sets it on the baseline.
    [Theory]
    [InlineData("ばあ！……こわかった？", true)]
    [InlineData("哇！……吓到你了吗？", true)]
    [InlineData("つづく……", true)]
    [InlineData("Loading…", false)]
    [InlineData("불러오는 중…", false)]
    public void AnEllipsisTakesTheFaceOfTheKanaOrHanBesideIt(string text, bool eastAsian)
    {
        var glyphs = Fonts.Shape(text);
        int at = text.IndexOf('…', StringComparison.Ordinal);
        var ellipsis = glyphs.First(glyph => glyph.Index == at);
        var latin = Fonts.Shape("a")[0];

        Assert.Equal(!eastAsian, ellipsis.Face.FamilyName == latin.Face.FamilyName);
    }
}
