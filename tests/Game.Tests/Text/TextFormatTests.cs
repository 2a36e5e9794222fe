/*
 * Checks that TextFormat.OneLine turns a line break, real or written as backslash and n, into a
 * space, or into nothing between two Chinese or Japanese characters.
 */
using Quillocks.Core.Text;

namespace Quillocks.Game.Tests.Text;

public class TextFormatTests
{
    [Theory]
    [InlineData(@"Universe\nPaused", "Universe Paused")]
    [InlineData("Universe\nPaused", "Universe Paused")]
    [InlineData(@"宇宙は\n一時停止中", "宇宙は一時停止中")]
    [InlineData(@"宇宙\n已暂停", "宇宙已暂停")]
    [InlineData(@"Quillocks\nチーム", "Quillocks チーム")]
    [InlineData(@"\nDone\n", " Done ")]
    public void ATitleOnOneLineRunsOnWithNoBlankBetweenChineseOrJapaneseCharacters(string text, string line) =>
        Assert.Equal(line, TextFormat.OneLine(text));
}
