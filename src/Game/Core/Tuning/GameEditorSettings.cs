/*
 * Gives the game static access to one table of test switches, which CoreSystems.Build loads and
 * passes to the constructor. The static getters go through Instance.data at every read and keep
 * nothing themselves, so the manager must exist before the first read.
 */
using Quillocks.Game.Events.Seasonal;

namespace Quillocks.Game.Core.Tuning;

/// <summary>The developers' test switches, as the rest of the game reads them.</summary>
sealed class GameEditorSettings(GameEditorSettingsData data) : Manager<GameEditorSettings>
{
    /// <summary>
    /// Starts as the constructor's table and can be replaced whole: the getters below then answer
    /// from the new object at their next read.
    /// </summary>
    public GameEditorSettingsData data { get; set; } = data;

    public static bool useCloudDataInEditor => Instance.data.useCloudDataInEditor;
    public static bool forceEventInEditor => Instance.data.forceEventInEditor;
    public static bool useLiveDominationData => Instance.data.useLiveDominationData;
    /// <summary>
    /// This and the two mob boss switches also exist in GameSettings under the same names, but are
    /// separate values: changing one side leaves the other as it was.
    /// </summary>
    public static bool featuretteEnabled => Instance.data.featuretteEnabled;
    public static bool mobBossEnabled => Instance.data.mobBossEnabled;
    public static bool dontAllowMobBoss => Instance.data.dontAllowMobBoss;
    /// <summary>
    /// The source is named eventMode, whereas GameSettings.testEventMode reads a testEventMode.
    /// </summary>
    public static EventMode testEventMode => Instance.data.eventMode;
    public static string testSeasonalEventName => Instance.data.testSeasonalEventName;

    public static bool useFakeEventData => Instance.data.useFakeEventData;
    public static int testLeaderboardId => Instance.data.testLeaderboardId;
    public static string testEventName => Instance.data.testEventName;
    public static int testEnemyStartLevel => Instance.data.testEnemyStartLevel;
    public static int testBlockStartLevel => Instance.data.testBlockStartLevel;
    public static int testEnemyLevelScaling => Instance.data.testEnemyLevelScaling;
    public static int testBlockLevelScaling => Instance.data.testBlockLevelScaling;
    public static int testDominationBossEveryXWave => Instance.data.testDominationBossEveryXWave;
    public static int testDominationBossCount => Instance.data.testDominationBossCount;
    public static LevelRule testRule => Instance.data.testRule;
    public static Loot testEventLoot => Instance.data.testEventLoot;
    public static ColorType testColorBonus => Instance.data.testColorBonus;
    public static RaceDB.rowIds testRaceBonus => Instance.data.testRaceBonus;
    /// <summary>
    /// Both dates are handed on as text, so a reader that compares them must parse them first.
    /// </summary>
    public static string startDate => Instance.data.startDate;
    public static string endDate => Instance.data.endDate;

    public static bool useRealPlayerData => Instance.data.useRealPlayerData;
    public static string realPlayerID => Instance.data.realPlayerID;
    public static bool useTestDialogOnStart => Instance.data.useTestDialogOnStart;
    public static string testDialog => Instance.data.testDialog;
}
