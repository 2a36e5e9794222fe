using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Chapters;

/// <summary>Answers questions about the campaign's chapters and levels.</summary>
sealed class ChapterManager(ChapterData data) : Manager<ChapterManager>
{
    public ChapterData ChapterData => data;

    public int TotalSeasons => (Chapters.Count + ChapterData.ChaptersPerSeason - 1) / ChapterData.ChaptersPerSeason;

    /// <summary>The newest level opened; null once the whole campaign is won.</summary>
    public LevelData? LatestLevel => data.Levels.ElementAtOrDefault(PlayerDataManager.Instance.GetPlayerProgress());

    /// <summary>The chapter that the player has come to.</summary>
    public int CurrentChapterIndex => (LatestLevel ?? data.Levels.Last()).ChapterIndex;

    /// <summary>Whether winning the level that is being played advances the campaign.</summary>
    public bool IsLatestLevel =>
        LatestLevel is { } latest && latest.Name == GameManager.Instance.GetCurrentLevelData()?.Name;

    IReadOnlyList<Chapter> Chapters => data.Chapters;

    public IReadOnlyList<Loot> GetPotentialLoots(int chapterIndex) => Chapters[chapterIndex].PotentialLoots;

    public int GetChapterCrystalRewardCount(int chapterIndex) => Chapters[chapterIndex].CrystalRewardCount;

    public int GetChapterMedalRewardCount(int chapterIndex) => Chapters[chapterIndex].MedalRewardCount;

    public CharacterNameDB.RowIds GetHeroReward(int chapterIndex, out int count)
    {
        count = Chapters[chapterIndex].HeroRewardCount;
        return Chapters[chapterIndex].HeroReward;
    }

    /// <summary>Whether the chapter has a level after this one.</summary>
    public bool HasLevelInRange(int chapterIndex, int levelIndex) =>
        chapterIndex < Chapters.Count && levelIndex + 1 < Chapters[chapterIndex].Levels;

    /// <summary>The next level never lies in the next chapter.</summary>
    public bool GetNextLevel(LevelData currentLevel, out LevelData? level)
    {
        var (chapter, index) = (currentLevel.ChapterIndex, currentLevel.LevelIndex);
        level = HasLevelInRange(chapter, index) ? Chapters[chapter].LevelDatas[index + 1] : null;
        return level is not null;
    }
}
