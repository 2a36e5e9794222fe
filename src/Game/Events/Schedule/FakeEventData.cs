/*
 * Builds league and story records from the editor's test settings, without a request to the
 * backend. League and Story fill in what is particular to each, then hand the record to Running,
 * which sets the fields that both share and puts the test paradigm into effect.
 */
using Quillocks.Core.Tuning;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Special;
using static Quillocks.Core.Tuning.GameEditorSettings;

namespace Quillocks.Game.Events.Schedule;

/// <summary>The made-up records that a designer gets by switching on <see cref="UseFakeEventData"/>.</summary>
static class FakeEventData
{
    const int Advancing = 20;

    public static DominationLeagueData League() => Running(new DominationLeagueData
    {
        DominationBossEveryXWave = TestDominationBossEveryXWave,
        DominationBossCount = TestDominationBossCount,
        LeagueScalings =
        [
            new()
            {
                EnemyStartLevel = TestEnemyStartLevel,
                BlockStartLevel = TestBlockStartLevel,
                EnemyLevelScaling = TestEnemyLevelScaling,
                BlockLevelScaling = TestBlockLevelScaling,
                LeagueCriteria = Advancing,
            },
        ],
        LeaderboardVersion = TestLeaderboardId,
        DominationRule = TestRule,
    });

    public static SpecialEventData Story() => Running(new SpecialEventData
    {
        EventName = "Test Event",
        EventType = SpecialEventType.CompetitiveLeaderboard,
        LeaderboardVersion = TestLeaderboardId,
        LevelCount = 1,
        EventLoot = TestEventLoot,
        StartDate = StartDate,
    });

    /// <summary>
    /// The app's own version becomes the minimum, so the running app does not count as outdated for
    /// the record.
    /// </summary>
    static T Running<T>(T record) where T : TimedEventRecord
    {
        (record.EventActive, record.MinAppVersion, record.EndDate) = (true, GameSettings.AppVersion, EndDate);
        // The paradigm is shared state: making either record replaces the one in effect, so a call
        // is more than a read.
        GameParadigmManager.SetParadigm(new Paradigm(TestColorBonus, TestRaceBonus));
        return record;
    }
}
