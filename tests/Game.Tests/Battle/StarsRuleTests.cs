using Quillocks.Core.Chapters;
using Quillocks.Engine.Storage;
using Quillocks.Playtest.Campaign;

namespace Quillocks.Game.Tests.Battle;

/// <summary>A player who won a level with one star learns what the other two ask.</summary>
public sealed class StarsRuleTests
{
    [Fact]
    public void TheVictoryPageSaysWhatEarnsTheNextStar()
    {
        using var game = GameDriver.InHub(10);
        new Navigator(game).ToBattle(ChapterData.Of(ContentIndex.Shipped).Levels.ElementAt(8));
        game.Bot.Autoplay();
        game.Until("ClaimRewards");
        Assert.Contains("Each win earns a star, up to three. Each star makes the next try harder.", game.Texts());
    }
}
