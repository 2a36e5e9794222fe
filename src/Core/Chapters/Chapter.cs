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
    public int Levels { get; init; }
    public int StarsRequired { get; init; } = Undiscovered;
    public SpawnType? Boss { get; init; }

    /// <summary>What quick loot may bring.</summary>
    public IReadOnlyList<Loot> PotentialLoots { get; init; } = [];

    // The reward for all of the chapter's stars.
    public int CrystalRewardCount { get; init; }
    public int MedalRewardCount { get; init; }
    public CharacterNameDB.RowIds HeroReward { get; init; }
    public int HeroRewardCount { get; init; }

    // These follow from the chapter's place in the list.
    internal ChapterDB.RowIds ChapterName { get; init; }
    internal IReadOnlyList<LevelData> LevelDatas { get; init; } = [];

    /// <summary>The progress at which each level opens. The first entry gates the chapter too.</summary>
    internal IReadOnlyList<int> MinProgress { get; init; } = [];

    internal string BossSprite => Boss is null ? Art.Icons.Question : $"Enemies/{Boss}";

    internal int MaxStars => Difficulty.MaxStars * Levels;
}
