using Quillocks.Game.Core.QuickLoot;
using Quillocks.Game.Economy.Tasks;

namespace Quillocks.Game.Core;

/// <summary>The managers that everything else stands on: settings, the bus, the account, the saves and the clocks.</summary>
static class CoreSystems
{
    public static Node Build() => new Node("Core").With(
        new GameManager(GameData.Table<GameManager.Switches>("GameManager")),
        new GameSettings(GameData.Table<GameSettingsData>("GameSettings")),
        new GameEditorSettings(GameData.Table<GameEditorSettingsData>("GameEditorSettings")),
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
        new TechDataManager(GameData.Table<Dictionary<TechType, TechData>>("Tech")),
        new LootDataManager(),
        new ArtifactDataManager(GameData.Table<ArtifactData>("Artifacts")),
        new DailyTaskManager(),
        new StaminaManager(),
        new ChapterManager(ChapterData.Of(World.Current.Content)),
        new QuickLootRewardDataManager(chapter => ChapterManager.Instance.GetPotentialLoots(chapter)),
        new QuickLootTimeDataManager());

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
