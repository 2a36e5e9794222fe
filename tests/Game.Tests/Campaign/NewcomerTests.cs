using Quillocks.Core.Levels;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Health;
using Quillocks.Playtest.Battles;

namespace Quillocks.Game.Tests.Campaign;

public class NewcomerTests
{
    const int Seeds = 12;

    /// <summary>
    /// The first battle after the lessons, played by someone new to the game with the team that the lessons leave: a
    /// first cascade that wiped such a team used to leave it less than half its health, when it left any.
    /// </summary>
    [Fact]
    public void ANewcomerWinsTheFirstBattleAfterTheLessonsWithHealthToSpare()
    {
        var health = Enumerable.Range(1, Seeds).Select(seed =>
        {
            using var arena = new Arena(LevelFile.Read(ContentIndex.Shipped, "levels/C0L3.json"), seed);
            new NewcomerAim(new Random(seed)).Teach(arena.Bot);
            arena.Bot.Autoplay();
            return HealthMeterManager.Instance.GetCurrentHealthPercentage();
        }).ToList();

        Assert.All(health, left => Assert.True(left > 0));
        Assert.True(health.Average() >= 60, $"{health.Average()}% of the health kept on average");
    }

    /// <summary>
    /// Cascades of the third and fourth chapters, at their easy levels, played by a newcomer with a team at the level
    /// that the campaign has brought it to there: most of them used to end in defeat, and five games in eight went no
    /// further than the third chapter.
    /// </summary>
    [Theory]
    [InlineData("C2L1", 9)]
    [InlineData("C2L3", 10)]
    [InlineData("C3L3", 14)]
    [InlineData("C3L7", 15)]
    public void ANewcomerWinsMostFirstTriesAtTheLaterChaptersCascades(string level, int heroLevel)
    {
        int won = Enumerable.Range(1, Seeds).Count(seed =>
        {
            using var arena = new Arena(LevelFile.Read(ContentIndex.Shipped, $"levels/{level}.json"), seed, heroLevel);
            new NewcomerAim(new Random(seed)).Teach(arena.Bot);
            arena.Bot.Autoplay();
            return HealthMeterManager.Instance.GetCurrentHealthPercentage() > 0;
        });

        Assert.True(won > Seeds / 2, $"{won} of {Seeds} first tries won");
    }
}
