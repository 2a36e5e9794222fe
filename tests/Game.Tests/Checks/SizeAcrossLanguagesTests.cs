/*
 * Checks that text in different scripts keeps a readable size beside English. The first test hands
 * made-up sightings to the gallery's ShrunkAgainstEnglish, the second asks TextLayout directly for
 * sizes in fixed boxes, and the third lays out labels joined by a SizeGroup in a running game. The
 * last two turn on TextLayout.DenseLegibleSize, below which Hangul, kana and Han may not shrink
 * though Latin and figures may.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Playtest.Gallery;
using static Quillocks.Playtest.Gallery.GalleryCommand;

namespace Quillocks.Game.Tests.Checks;

/// <summary>A translation shows at a size near the English one in the same place, and Hangul, kana and Han above their floor.</summary>
public sealed class SizeAcrossLanguagesTests
{
    /// <summary>
    /// Two thirds of 50 is 33.3, yet 33.2 passes, so the rule has a little slack; 32 does not. For
    /// 39 the bound is exactly 26, which passes, and for 64 it is 42.7, so 40 is told.
    /// </summary>
    [Theory]
    [InlineData(50, 34, false)]
    [InlineData(50, 33.2f, false)]
    [InlineData(50, 32, true)]
    [InlineData(39, 26, false)]
    [InlineData(64, 40, true)]
    public void TheGalleryTellsATranslationBelowTwoThirdsOfTheEnglishSize(float english, float translated, bool told)
    {
        // The two sightings at size 10 have no English one with the same screen and the same node,
        // so they must go untold however small they are.
        Sighting[] seen =
        [
            new("Intro 3 Intro3", "Skip#1", Language.English, english, "SKIP"),
            new("Intro 3 Intro3", "Skip#1", Language.Russian, translated, "ПРОПУСТИТЬ"),
            new("Intro 3 Intro3", "Back#0", Language.Russian, 10, "НАЗАД"),
            new("Intro 4 Intro3", "Skip#1", Language.Russian, 10, "ПРОПУСТИТЬ"),
        ];
        // Takes the first quoted text of each problem, so the message has to quote the translation
        // before anything else.
        Assert.Equal(told ? ["ПРОПУСТИТЬ"] : [], ShrunkAgainstEnglish(seen).Select(problem => problem.Split('"')[1]));
    }

    [Fact]
    public void HangulKanaAndHanKeepAboveTheirFloorWhereLatinMayShrinkToIts()
    {
        var shrinking = new TextStyle(60) { Wraps = false };
        var korean = TextLayout.Of("크리스탈 한 줌", shrinking, new(230, 60));
        Assert.True(korean.FontSize >= TextLayout.DenseLegibleSize && !korean.Overflows, $"{korean.FontSize}");

        var (latin, hangul) = (TextLayout.Of("NORMAL", new TextStyle(26), new(200, 60)), TextLayout.Of("일반", new TextStyle(26), new(200, 60)));
        Assert.Equal(26, latin.FontSize, 0.01f);
        Assert.Equal(TextLayout.DenseLegibleSize, hangul.FontSize, 0.01f);
        Assert.All(["크리스탈", "ログイン", "今日"], text => Assert.True(TextLayout.HasDenseScript(text)));
        Assert.All(["SKIP", "ПРОПУСТИТЬ", "×16"], text => Assert.False(TextLayout.HasDenseScript(text)));
    }

    [Fact]
    public void APeerInHangulKanaOrHanKeepsToItsFloorBesideATighterRowOfFigures()
    {
        using var game = GameDriver.InHub();
        var style = new TextStyle(40) { Wraps = false };
        var (figures, korean, latin) = (new Label("0/10 000", style).Sized(120, 60), new Label("새 과제", style).Sized(200, 60),
            new Label("NEW TASK", style).Sized(200, 60));
        new SizeGroup().With(figures, korean, latin);
        game.World.Root.AddAll(figures, korean, latin);
        game.Wait(0.1f);
        // The row of figures must really end below the dense floor, or the group would have no
        // small size to press on the Korean label and the last assertion would show nothing.
        Assert.True(figures.Layout.FontSize < TextLayout.DenseLegibleSize, $"{figures.Layout.FontSize}");
        Assert.Equal(figures.Layout.FontSize, latin.Layout.FontSize);
        Assert.Equal(TextLayout.DenseLegibleSize, korean.Layout.FontSize, 0.01f);
    }
}
