using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;

namespace Quillocks.Core.Chapters;

/// <summary>A chapter of the campaign. One that says nothing about itself is announced, but cannot be played yet.</summary>
sealed record Chapter
{
    /// <summary>The star requirement that marks a chapter as undiscovered.</summary>
    public const int Undiscovered = 123456789;

    /// <summary>How many level files the chapter has.</summary>
    public int levels { get; init; }
    public int starsRequired { get; init; } = Undiscovered;
    public SpawnType? boss { get; init; }

    /// <summary>What quick loot may bring.</summary>
    public IReadOnlyList<Loot> potentialLoots { get; init; } = [];

    // The reward for all of the chapter's stars.
    public int crystalRewardCount { get; init; }
    public int medalRewardCount { get; init; }
    public CharacterNameDB.rowIds heroReward { get; init; }
    public int heroRewardCount { get; init; }

    // These follow from the chapter's place in the list.
    internal ChapterDB.rowIds chapterName { get; init; }
    internal IReadOnlyList<LevelData> levelDatas { get; init; } = [];

    /// <summary>The progress at which each level opens. The first entry gates the chapter too.</summary>
    internal IReadOnlyList<int> minProgress { get; init; } = [];

    internal string bossSprite => boss is null ? Art.Icons.Question : $"Enemies/{boss}";

    internal int MaxStars => Difficulty.MaxStars * levels;
}
