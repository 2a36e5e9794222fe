using Quillocks.Core.Tuning;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Special;
using static Quillocks.Core.Tuning.GameEditorSettings;

namespace Quillocks.Game.Events.Schedule;

/// <summary>The made-up records that a designer gets by switching on <see cref="useFakeEventData"/>.</summary>
static class FakeEventData
{
    const int Advancing = 20;

    public static DominationLeagueData League() => Running(new DominationLeagueData
    {
        dominationBossEveryXWave = testDominationBossEveryXWave,
        dominationBossCount = testDominationBossCount,
        leagueScalings =
        [
            new()
            {
                enemyStartLevel = testEnemyStartLevel,
                blockStartLevel = testBlockStartLevel,
                enemyLevelScaling = testEnemyLevelScaling,
                blockLevelScaling = testBlockLevelScaling,
                leagueCriteria = Advancing,
            },
        ],
        leaderboardVersion = testLeaderboardId,
        dominationRule = testRule,
    });

    public static SpecialEventData Story() => Running(new SpecialEventData
    {
        eventName = "Test Event",
        eventType = SpecialEventType.CompetitiveLeaderboard,
        leaderboardVersion = testLeaderboardId,
        levelCount = 1,
        eventLoot = testEventLoot,
        startDate = startDate,
    });

    static T Running<T>(T record) where T : TimedEventRecord
    {
        (record.eventActive, record.minAppVersion, record.endDate) = (true, GameSettings.AppVersion, endDate);
        GameParadigmManager.SetParadigm(new Paradigm(testColorBonus, testRaceBonus));
        return record;
    }
}
