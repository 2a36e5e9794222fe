using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Core.Tuning;

/// <summary>
/// Test switches for developers; content/data/GameEditorSettings.json overrides them. The build gives
/// <see cref="GameEditorSettings"/> a static property for each.
/// </summary>
sealed record GameEditorSettingsData
{
    // Switches. The forced events and their name and mode are tuning values (GameSettingsData), not these.
    // The first two are for a build run inside an editor: it would wait for the cloud's save only with the first, and show
    // the event stamina whatever the event's state with the second. The game has no such build, so nothing reads them.
    [ReadByNothing]
    public bool useCloudDataInEditor { get; init; }
    [ReadByNothing]
    public bool forceEventInEditor { get; init; }
    public string testSeasonalEventName { get; init; } = "";

    // With useFakeEventData, these make the league and special-event records in place of the backend's.
    public bool useFakeEventData { get; init; }
    public int testLeaderboardId { get; init; }
    public int testEnemyStartLevel { get; init; }
    public int testBlockStartLevel { get; init; }
    public int testEnemyLevelScaling { get; init; }
    public int testBlockLevelScaling { get; init; }
    public int testDominationBossEveryXWave { get; init; } = 4;
    public int testDominationBossCount { get; init; } = 3;
    public LevelRule testRule { get; init; } = LevelRule.NoRed;
    public Loot testEventLoot { get; init; }
    public ColorType testColorBonus { get; init; }
    public RaceDB.rowIds testRaceBonus { get; init; } = RaceDB.rowIds.Block;
    public string startDate { get; init; } = "";
    public string endDate { get; init; } = "";
}
