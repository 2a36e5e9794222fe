using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Chapters;
using Quillocks.Core.Clocks;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Roster;
using Quillocks.Core.Stamina;
using Quillocks.Core.Tables;
using Quillocks.Core.Tech;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Events;
using Quillocks.Game.Events.League;
using Quillocks.Game.Services.SignIn;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Scenes;

/// <summary>The managers that everything else stands on: settings, the bus, the account, the saves and the clocks.</summary>
static class CoreSystems
{
    /// <summary>
    /// Reads the tables that <see cref="Build"/> reads, each on a thread of its own, so that it finds them read. Called while
    /// the window and the backend open: reading them, the first time, is most of what stands before the first frame. The save
    /// records that a new player starts from are read only to ready their reader, as each store reads its own copy.
    /// </summary>
    /// <param name="more">What the other features read as they start, read beside these.</param>
    public static void Prefetch(ContentIndex content, params Action[] more)
    {
        Action[] reads =
        [
            () => Settings(content),
            () => EditorSettings(content),
            () => GameData.Table<GameManager.Switches>(content, "GameManager"),
            () => GameData.Table<PlayerLevelUpCurve>(content, "PlayerLevels"),
            () => CharacterDataUtility.ReadTables(content),
            () => Tech(content),
            () => Artifacts(content),
            () => ChapterData.Of(content),
            () => content.Json<PlayerData>("data/Start/PlayerSaveData.json"),
            () => content.Json<PartyData>("data/Start/PartySaveData.json"),
            () => content.Json<EntityDataList>("data/Start/CharacterSaveData.json"),
            () => content.Json<TechSaveData>("data/Start/TechSaveData.json"),
            () => content.Json<LootDataList>("data/Start/LootSaveData.json"),
            () => content.Json<ArtifactSaveData>("data/Start/ArtifactSaveData.json"),
            .. more,
        ];
        Parallel.Invoke([.. reads.Select(Quietly)]);
    }

    public static Node Build() => new Node("Core").With(
        new GameManager(GameData.Table<GameManager.Switches>("GameManager")),
        new GameSettings(Settings(World.Current.Content)),
        new GameEditorSettings(EditorSettings(World.Current.Content)),
        new PlayerActionTracker(),
        new GameServicesManager(Account),
        new AccountManager(DeviceSecret.Of(World.Current.DataFolder), StoreLoads(), Account),
        new ServerTime(),
        new GameConfig(),
        new CharacterDataUtility(),
        new LootDataUtility(),
        new PlayerDataManager(GameData.Table<PlayerLevelUpCurve>("PlayerLevels")) { ShowDebugs = false },
        new PartyDataManager(),
        new CharacterDataManager(),
        new TechDataManager(Tech(World.Current.Content)),
        new LootDataManager(),
        new ArtifactDataManager(Artifacts(World.Current.Content)),
        new DailyTaskManager(),
        new StaminaManager(new EventStamina(), new StaminaOffer()),
        new ChapterManager(ChapterData.Of(World.Current.Content)),
        new QuickLootRewardDataManager(chapter => ChapterManager.Instance.GetPotentialLoots(chapter)),
        new QuickLootTimeDataManager(),

        // After the stores, which it measures a grant cut short against as they read their files.
        new GrantJournal());

    /// <summary>What the account leaves to the screens and the league.</summary>
    static readonly AccountHooks Account = new()
    {
        Answered = () => BusyScreen.InstanceOrNull?.Hide(),
        LoggedIn = previous => LeaderboardManager.InstanceOrNull?.TransferLeagueDominationData(previous),
        Refused = message => Prompt.Show("", message, PopUpColor.RED),
        OpenSignIn = answer =>
        {
            if (SignInSheet.InstanceOrNull is not { } sheet)
                return false;
            sheet.Open(answer);
            return true;
        },
    };

    /// <summary>A fault in the content is left for the world to report, when it reads the same file.</summary>
    static Action Quietly(Action read) => () =>
    {
        try
        {
            read();
        }
        catch (ContentException)
        {
        }
    };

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
