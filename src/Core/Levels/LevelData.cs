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

    public string notes = "";

    /// <summary>The chapter whose sky stands behind the battle; below 0 for none.</summary>
    public int backgroundIndex;
    public LevelType levelType;
    public GamePlayType gamePlayType;
    public LevelRule levelRule;

    // New blocks at each cascade step: from the minimum up to, but without, the maximum.
    public int minCascadeBlockSpawn;
    public int maxCascadeBlockSpawn;

    public ChapterDB.rowIds chapter;
    public int chapterIndex;
    public int levelIndex;
    public int staminaCost;

    /// <summary>In wave order: the last entry's wave is the final one.</summary>
    public List<SpawnData> spawnDatas = [];
    public List<SpecialBlockData> specialBlockDatas = [];

    public bool hasFirstWinRewards;
    public List<Reward> firstWinRewards = [];
    public List<Reward> rewards = [];
    public Rarity chestRarity;
    public bool loadSpecialSceneOnFirstWin;
    public string specialSceneName = "";

    /// <summary>The file's name, such as "C0L1". It goes into reports.</summary>
    [JsonIgnore]
    public string name { get; set; } = "";

    [JsonIgnore]
    public int starsAchieved => levelType == LevelType.Event
        ? Difficulty.MaxStars
        : PlayerDataManager.Instance.GetPlayerStarsForLevel(chapterIndex, levelIndex);

    [JsonIgnore]
    public bool IsEndless => gamePlayType is GamePlayType.DominationEndless or GamePlayType.MobBossEndless;

    [JsonIgnore]
    public int FinalWave => spawnDatas.Count > 0 ? spawnDatas[^1].wave : 0;

    /// <summary>A level of the content by name ("C0L1", "TestLevel"). Every world shares it: never change it.</summary>
    public static LevelData Load(string name) => Load(World.Current.Content, name);

    public static LevelData Load(ContentIndex content, string name) => content.Shared(Folder + name + Extension, LevelFile.Read);

    public static LevelData LoadCampaign(int chapterIndex, int levelIndex) => Load($"C{chapterIndex}L{levelIndex}");

    /// <summary>A level as the backend sends it: enumerations as numbers, and a key that is left out keeps its default.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a level.</exception>
    public static LevelData FromJson(string json) => SaveJson.Read<LevelData>(json);

    public string ToJson() => SaveJson.Write(this);
}
