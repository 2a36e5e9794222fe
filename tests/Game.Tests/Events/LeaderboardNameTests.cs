/*
 * Renders single rows of the league's leaderboard and looks for the expected text among their
 * labels. The language is set through the driver's options, so each case starts a game of its own
 * before it builds a row.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Events.League;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Events;

public class LeaderboardNameTests
{
    /// <summary>
    /// The word for a player is translated only if the id in the name equals the id in the row's
    /// profile. The row of zeros carries a different id, so its name stays as written even in
    /// Russian.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "PLAYER C413F845FBE90B26", "PLAYER C413F845FBE90B26")]
    [InlineData(Language.Russian, "PLAYER C413F845FBE90B26", "ИГРОК C413F845FBE90B26")]
    [InlineData(Language.Japanese, "PLAYER C413F845FBE90B26", "プレイヤー C413F845FBE90B26")]
    [InlineData(Language.Russian, "PLAYER 0000000000000000", "PLAYER 0000000000000000")] // another player's id: a chosen name
    [InlineData(Language.Russian, "Пушистик", "Пушистик")]
    public void AnUnnamedPlayerGoesByTheWordOfTheLanguage(Language language, string displayName, string shown)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        // The profile id is the same in each case, which leaves the display name and the language
        // to decide the result.
        var row = new LeaderboardRow(displayName, 418, 0, new RowProfile("C413F845FBE90B26"));

        var labels = LeaderboardEntry.RenderEntry(row).Subtree().OfType<Label>().Select(label => label.Text);

        Assert.Contains(shown, labels);
    }

    /// <summary>
    /// Positions count from zero and places from one, so 1233 is shown as 1,234, with the separator
    /// of the language. French also has a form of its own for the first place.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 0, "RANK 1")]
    [InlineData(Language.English, 1, "RANK 2")]
    [InlineData(Language.Japanese, 0, "1位")]
    [InlineData(Language.Chinese, 2, "第3名")]
    [InlineData(Language.Korean, 1233, "1,234위")]
    [InlineData(Language.French, 0, "1er")]
    [InlineData(Language.French, 1, "2e")]
    [InlineData(Language.Italian, 2, "3°")]
    [InlineData(Language.Russian, 0, "1-е место")]
    [InlineData(Language.Russian, 1233, "1\u00a0234-е место")]
    // A place on the board is not a hero's rank: each language writes it as a place.
    public void APlaceOnTheBoardReadsAsAPlace(Language language, int position, string shown)
    {
        using var game = GameDriver.InHub(options: new DriverOptions { Language = language });
        var row = new LeaderboardRow("Пушистик", 418, position, new RowProfile("0000000000000000"));

        var labels = LeaderboardEntry.RenderEntry(row).Subtree().OfType<Label>().Select(label => label.Text);

        Assert.Contains(shown, labels);
    }
}
