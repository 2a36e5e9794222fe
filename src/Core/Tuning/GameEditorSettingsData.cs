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
    public bool UseCloudDataInEditor { get; init; }
    [ReadByNothing]
    public bool ForceEventInEditor { get; init; }
    public string TestSeasonalEventName { get; init; } = "";

    // With useFakeEventData, these make the league and special-event records in place of the backend's.
    public bool UseFakeEventData { get; init; }
    public int TestLeaderboardId { get; init; }
    public int TestEnemyStartLevel { get; init; }
    public int TestBlockStartLevel { get; init; }
    public int TestEnemyLevelScaling { get; init; }
    public int TestBlockLevelScaling { get; init; }
    public int TestDominationBossEveryXWave { get; init; } = 4;
    public int TestDominationBossCount { get; init; } = 3;
    public LevelRule TestRule { get; init; } = LevelRule.NoRed;
    public Loot TestEventLoot { get; init; }
    public ColorType TestColorBonus { get; init; }
    public RaceDB.RowIds TestRaceBonus { get; init; } = RaceDB.RowIds.Block;
    public string StartDate { get; init; } = "";
    public string EndDate { get; init; } = "";
}
