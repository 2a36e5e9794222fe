/*
 * Tests the campaign as a whole, then each chapter and level, and last whether everything a player
 * needs can be earned. Each rule is a pair of a condition that must hold and the words for when it
 * does not; Broken keeps the failed ones and puts the place before them. Unearned and MissingLoot
 * instead subtract what the campaign gives from what the game asks for. Content and Campaign go
 * through World.Current, so a game must be running.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Playtest.Checks;

/// <summary>The chapters form whole seasons that can be opened, and playing them earns every hero, tech tier and loot.</summary>
sealed class CampaignCheck : IContentCheck
{
    /// <summary>
    /// Unearned asks for the indices 1 to TechTiers - 1, so 1 to 9; index 0 need not be paid by any
    /// level.
    /// </summary>
    const int TechTiers = 10;

    static readonly RewardType[] Featurable = [RewardType.COIN, RewardType.EXP, RewardType.HERO, RewardType.LOOT];

    /// <summary>The chapters of a newcomer's first hour, which open to one win of each level before them.</summary>
    const int FirstHourChapters = 3;

    static ContentIndex Content => World.Current.Content;

    static ChapterData Campaign => ChapterData.Of(Content);

    /// <summary>
    /// Together the first two rules ask for at least two full seasons. Undiscovered chapters are
    /// spared the chapter rules only: the level rules and the sums of what is earned do not filter
    /// them out.
    /// </summary>
    public IEnumerable<string> Problems() =>
    [
        .. Broken(ChapterData.File,
            (Campaign.Chapters.Count % ChapterData.ChaptersPerSeason == 0, "the last season is not full"),
            (Campaign.Chapters.Count > ChapterData.ChaptersPerSeason, "there is no second season")),
        .. Campaign.Chapters.Where(chapter => chapter.StarsRequired != Chapter.Undiscovered).SelectMany(ProblemsIn),
        .. Campaign.Levels.SelectMany(ProblemsIn),
        .. Unearned().Concat(MissingLoot()).Select(thing => $"{ChapterData.File}: {thing} cannot be earned"),
    ];

    static IEnumerable<string> Broken(string where, params (bool Holds, string Otherwise)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{where}: {rule.Otherwise}");

    /// <summary>
    /// Both steps in difficulty must rise strictly: 5, 6, 7 passes and 5, 5, 9 fails. A level
    /// without rewards fails the rule on its last reward.
    /// </summary>
    static IEnumerable<string> ProblemsIn(LevelData level) => Broken(LevelData.Folder + level.Name + LevelData.Extension,
        (level.StaminaCost > 0, "it costs no stamina"),
        (level.Rewards.SequenceEqual(level.FirstWinRewards), "it shows other rewards than it pays"),
        (level.Rewards is [.., var last] && Featurable.Contains(last.RewardType), "its last reward has no picture"),
        (level.SpecialBlockDatas.CountBy(entry => entry.SpecialBlock).All(kind => kind.Value == 1), "a special is listed twice"),
        (level.SpawnDatas.TrueForAll(entry => entry.EasyLevel < entry.MediumLevel && entry.MediumLevel < entry.HardLevel),
            "its difficulties do not rise"));

    /// <summary>
    /// MinProgress needs a first element, read here as the number of levels before the chapter.
    /// With 12 before it, a chapter may ask for 12 * MaxStars stars, but one of the first
    /// FirstHourChapters for 12 at most, one for each level.
    /// </summary>
    static IEnumerable<string> ProblemsIn(Chapter chapter) => Broken($"{ChapterData.File}: {chapter.ChapterName}",
        (chapter.LevelDatas is [.., var last] && last.SpawnDatas.Exists(entry => entry.Spawn == chapter.Boss),
            "its boss is not in its last level"),
        (chapter.StarsRequired <= Difficulty.MaxStars * chapter.MinProgress[0], "it asks for more stars than there are"),
        (Campaign.Chapters.Take(FirstHourChapters).All(early => early != chapter) || chapter.StarsRequired <= chapter.MinProgress[0],
            "a newcomer who has won each level before it once finds it locked"),
        (chapter.PotentialLoots.Count > 0, "it has no loot"),
        (chapter is { HeroReward: not CharacterNameDB.RowIds.Null, HeroRewardCount: > 0 }, "its star reward has no hero"),
        (Content.HasPicture($"Planets/{chapter.ChapterName}"), "its planet is missing"));

    /// <summary>
    /// Except also drops duplicates, so a loot that many ranks and tiers need is told once.
    /// </summary>
    static IEnumerable<string> MissingLoot() => CharacterDataUtility.Instance.MetadataList.List
        .SelectMany(hero => hero.RankRequirements).SelectMany(rank => rank.List).Select(need => need.LootType)
        .Concat(Enum.GetValues<TechType>().SelectMany(TechDataManager.Instance.Tiers)
            .SelectMany(tier => new[] { tier.Loot0, tier.Loot1 }))
        .Except([Loot.None, .. Campaign.Chapters.SelectMany(chapter => chapter.PotentialLoots)])
        .Select(loot => $"{loot}");

    static IEnumerable<string> Unearned()
    {
        // A lookup gives an empty sequence for a reward type that no level pays, so the reads
        // below need no test for it.
        var paid = Campaign.Levels.SelectMany(level => level.FirstWinRewards).ToLookup(reward => reward.RewardType);
        var heroes = paid[RewardType.HERO].Select(reward => reward.HeroName)
            .Concat(Campaign.Chapters.Select(chapter => chapter.HeroReward)).Select(hero => $"{hero}");
        var tiers = Enum.GetValues<TechType>().SelectMany(type => Enumerable.Range(1, TechTiers - 1).Select(i => $"{type}{i}"));
        // Heroes are compared as text: the name of a stats file must equal the printed hero id of
        // a reward.
        return Content.NamesIn("data/CharacterData/Stats/", ".json").Select(file => Path.GetFileNameWithoutExtension(file))
            .Except(heroes)
            .Concat(tiers.Except(paid[RewardType.TECH].Select(reward => $"{reward.TechType}{reward.TechTierIndex}")));
    }
}
