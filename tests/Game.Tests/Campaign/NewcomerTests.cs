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
    public void A_newcomer_wins_the_first_battle_after_the_lessons_with_health_to_spare()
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
}
