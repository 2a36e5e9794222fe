/*
 * Sets each enemy type alone against one hero, passes six rounds, and checks that the team was
 * hurt but survived.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Game.Tests.Battle;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Abilities;

public class EnemyKindTests
{
    [Fact]
    public void EveryKindOfEnemyHurtsTheTeamAndGivesTheTurnBack()
    {
        // Enough for the slowest super to come round.
        const int Rounds = 6, Plenty = 1_000_000;
        Assert.All(Enum.GetValues<SpawnType>().Where(type => type.Kind() == BlockType.ENEMY), type =>
        {
            using var arena = new Playtest.Battles.Arena(
                new LevelFile { Play = GamePlayType.Random, Waves = [$"{type}"] }.ToLevel("C0L0"), team: ["Buddy", "", ""]);
            arena.Bot.WaitForTurn();
            // The huge pool keeps the team alive for all the rounds, so even a strong enemy gets
            // to use its super.
            Health.InitializeHealthMeter(Plenty);
            for (int round = 0; round < Rounds; round++)
            {
                arena.Pass();
            }

            // The upper bound demands at least one point of damage, the lower one a living team.
            Assert.InRange(Health.GetCurrentHealth(), 1, Plenty - 1);
        });
    }
}
