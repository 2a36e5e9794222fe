using Quillocks.Game.Core.QuickLoot;
using Quillocks.Game.Economy.Tasks;

namespace Quillocks.Game.Core;

/// <summary>The managers that everything else stands on: settings, the bus, the account, the saves and the clocks.</summary>
static class CoreSystems
{
    /// <summary>
    /// Reads the tables that <see cref="Build"/> reads, in the order it reads them, so that it finds them read. Called on another
    /// thread while the window and the backend open: reading them, the first time, is most of what stands before the first frame.
    /// </summary>
    public static void Prefetch(ContentIndex content)
    {
        Settings(content);
        EditorSettings(content);
        CharacterDataUtility.ReadTables(content);
        Tech(content);
        Artifacts(content);
        ChapterData.Of(content);
    }

    public static Node Build() => new Node("Core").With(
        new GameManager(GameData.Table<GameManager.Switches>("GameManager")),
        new GameSettings(Settings(World.Current.Content)),
        new GameEditorSettings(EditorSettings(World.Current.Content)),
        new PlayerActionTracker(),
        new GameServicesManager(),
        new PlayFabManager(DeviceSecret.Of(World.Current.DataFolder), StoreLoads()),
        new ServerTime(),
        new GameConfig(),
        new CharacterDataUtility(),
        new LootDataUtility(),
        new PlayerDataManager(GameData.Table<PlayerLevelUpCurve>("PlayerLevels")) { showDebugs = false },
        new PartyDataManager(),
        new CharacterDataManager(),
        new TechDataManager(Tech(World.Current.Content)),
        new LootDataManager(),
        new ArtifactDataManager(Artifacts(World.Current.Content)),
        new DailyTaskManager(),
        new StaminaManager(),
        new ChapterManager(ChapterData.Of(World.Current.Content)),
        new QuickLootRewardDataManager(chapter => ChapterManager.Instance.GetPotentialLoots(chapter)),
        new QuickLootTimeDataManager());

    static GameSettingsData Settings(ContentIndex content) => GameData.Table<GameSettingsData>(content, "GameSettings");

    static GameEditorSettingsData EditorSettings(ContentIndex content) =>
        GameData.Table<GameEditorSettingsData>(content, "GameEditorSettings");

    static Dictionary<TechType, TechData> Tech(ContentIndex content) => GameData.Table<Dictionary<TechType, TechData>>(content, "Tech");

    static ArtifactData Artifacts(ContentIndex content) => GameData.Table<ArtifactData>(content, "Artifacts");

    static Action[] StoreLoads() =>
    [
        () => PlayerDataManager.Instance.LoadPlayerData(),
        () => PartyDataManager.Instance.LoadPartyData(),
        () => CharacterDataManager.Instance.LoadEntityData(),
        () => TechDataManager.Instance.LoadTechData(),
        () => LootDataManager.Instance.LoadLootData(),
        () => ArtifactDataManager.Instance.LoadArtifactData(),
        () => DailyTaskManager.Instance.LoadDailyTaskData(),
    ];
}
