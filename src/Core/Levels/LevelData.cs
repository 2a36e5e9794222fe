using System.Text.Json.Serialization;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Levels;

/// <summary>
/// A level: its waves, rule and rewards. The fields are the keys of the backend's JSON; our own levels are written in the
/// shorter form of <see cref="LevelFile"/>.
/// </summary>
sealed class LevelData
{
    public const string Folder = "levels/", Extension = ".json";

    public string Notes = "";

    /// <summary>The chapter whose sky stands behind the battle; below 0 for none.</summary>
    public int BackgroundIndex;
    public LevelType LevelType;
    public GamePlayType GamePlayType;
    public LevelRule LevelRule;

    // New blocks at each cascade step: from the minimum up to, but without, the maximum.
    public int MinCascadeBlockSpawn;
    public int MaxCascadeBlockSpawn;

    public ChapterDB.RowIds Chapter;
    public int ChapterIndex;
    public int LevelIndex;
    public int StaminaCost;

    /// <summary>In wave order: the last entry's wave is the final one.</summary>
    public List<SpawnData> SpawnDatas = [];
    public List<SpecialBlockData> SpecialBlockDatas = [];

    public bool HasFirstWinRewards;
    public List<Reward> FirstWinRewards = [];
    public List<Reward> Rewards = [];
    public Rarity ChestRarity;
    public bool LoadSpecialSceneOnFirstWin;
    public string SpecialSceneName = "";

    /// <summary>The file's name, such as "C0L1". It goes into reports.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "";

    [JsonIgnore]
    public int StarsAchieved => LevelType == LevelType.Event
        ? Difficulty.MaxStars
        : PlayerDataManager.Instance.GetPlayerStarsForLevel(ChapterIndex, LevelIndex);

    [JsonIgnore]
    public bool IsEndless => GamePlayType is GamePlayType.DominationEndless or GamePlayType.MobBossEndless;

    [JsonIgnore]
    public int FinalWave => SpawnDatas.Count > 0 ? SpawnDatas[^1].Wave : 0;

    /// <summary>A level of the content by name ("C0L1", "TestLevel"). Every world shares it: never change it.</summary>
    public static LevelData Load(string name) => Load(World.Current.Content, name);

    public static LevelData Load(ContentIndex content, string name) => content.Shared(Folder + name + Extension, LevelFile.Read);

    public static LevelData LoadCampaign(int chapterIndex, int levelIndex) => Load($"C{chapterIndex}L{levelIndex}");

    /// <summary>A level as the backend sends it: enumerations as numbers, and a key that is left out keeps its default.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a level.</exception>
    public static LevelData FromJson(string json) => SaveJson.Read<LevelData>(json);

    public string ToJson() => SaveJson.Write(this);
}
