using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Chapters;

/// <summary>Answers questions about the campaign's chapters and levels.</summary>
sealed class ChapterManager(ChapterData data) : Manager<ChapterManager>
{
    public ChapterData chapterData => data;

    public int totalSeasons => (Chapters.Count + ChapterData.ChaptersPerSeason - 1) / ChapterData.ChaptersPerSeason;

    /// <summary>The newest level opened; null once the whole campaign is won.</summary>
    public LevelData? LatestLevel => data.Levels.ElementAtOrDefault(PlayerDataManager.Instance.GetPlayerProgress());

    /// <summary>The chapter that the player has come to.</summary>
    public int CurrentChapterIndex => (LatestLevel ?? data.Levels.Last()).chapterIndex;

    /// <summary>Whether winning the level that is being played advances the campaign.</summary>
    public bool isLatestLevel =>
        LatestLevel is { } latest && latest.name == GameManager.Instance.GetCurrentLevelData()?.name;

    IReadOnlyList<Chapter> Chapters => data.chapters;

    public IReadOnlyList<Loot> GetPotentialLoots(int chapterIndex) => Chapters[chapterIndex].potentialLoots;

    public int GetChapterCrystalRewardCount(int chapterIndex) => Chapters[chapterIndex].crystalRewardCount;

    public int GetChapterMedalRewardCount(int chapterIndex) => Chapters[chapterIndex].medalRewardCount;

    public CharacterNameDB.rowIds GetHeroReward(int chapterIndex, out int count)
    {
        count = Chapters[chapterIndex].heroRewardCount;
        return Chapters[chapterIndex].heroReward;
    }

    /// <summary>Whether the chapter has a level after this one.</summary>
    public bool HasLevelInRange(int chapterIndex, int levelIndex) =>
        chapterIndex < Chapters.Count && levelIndex + 1 < Chapters[chapterIndex].levels;

    /// <summary>The next level never lies in the next chapter.</summary>
    public bool GetNextLevel(LevelData currentLevel, out LevelData? level)
    {
        var (chapter, index) = (currentLevel.chapterIndex, currentLevel.levelIndex);
        level = HasLevelInRange(chapter, index) ? Chapters[chapter].levelDatas[index + 1] : null;
        return level is not null;
    }
}
