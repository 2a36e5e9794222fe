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
    const int TechTiers = 10;

    static readonly RewardType[] Featurable = [RewardType.COIN, RewardType.EXP, RewardType.HERO, RewardType.LOOT];

    /// <summary>The chapters of a newcomer's first hour, which open to one win of each level before them.</summary>
    const int FirstHourChapters = 3;

    static ContentIndex Content => World.Current.Content;

    static ChapterData Campaign => ChapterData.Of(Content);

    public IEnumerable<string> Problems() =>
    [
        .. Broken(ChapterData.File,
            (Campaign.chapters.Count % ChapterData.ChaptersPerSeason == 0, "the last season is not full"),
            (Campaign.chapters.Count > ChapterData.ChaptersPerSeason, "there is no second season")),
        .. Campaign.chapters.Where(chapter => chapter.starsRequired != Chapter.Undiscovered).SelectMany(ProblemsIn),
        .. Campaign.Levels.SelectMany(ProblemsIn),
        .. Unearned().Concat(MissingLoot()).Select(thing => $"{ChapterData.File}: {thing} cannot be earned"),
    ];

    static IEnumerable<string> Broken(string where, params (bool Holds, string Otherwise)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{where}: {rule.Otherwise}");

    static IEnumerable<string> ProblemsIn(LevelData level) => Broken(LevelData.Folder + level.name + LevelData.Extension,
        (level.staminaCost > 0, "it costs no stamina"),
        (level.rewards.SequenceEqual(level.firstWinRewards), "it shows other rewards than it pays"),
        (level.rewards is [.., var last] && Featurable.Contains(last.rewardType), "its last reward has no picture"),
        (level.specialBlockDatas.CountBy(entry => entry.specialBlock).All(kind => kind.Value == 1), "a special is listed twice"),
        (level.spawnDatas.TrueForAll(entry => entry.easyLevel < entry.mediumLevel && entry.mediumLevel < entry.hardLevel),
            "its difficulties do not rise"));

    static IEnumerable<string> ProblemsIn(Chapter chapter) => Broken($"{ChapterData.File}: {chapter.chapterName}",
        (chapter.levelDatas is [.., var last] && last.spawnDatas.Exists(entry => entry.spawn == chapter.boss),
            "its boss is not in its last level"),
        (chapter.starsRequired <= Difficulty.MaxStars * chapter.minProgress[0], "it asks for more stars than there are"),
        (Campaign.chapters.Take(FirstHourChapters).All(early => early != chapter) || chapter.starsRequired <= chapter.minProgress[0],
            "a newcomer who has won each level before it once finds it locked"),
        (chapter.potentialLoots.Count > 0, "it has no loot"),
        (chapter is { heroReward: not CharacterNameDB.rowIds.Null, heroRewardCount: > 0 }, "its star reward has no hero"),
        (Content.HasPicture($"Planets/{chapter.chapterName}"), "its planet is missing"));

    static IEnumerable<string> MissingLoot() => CharacterDataUtility.Instance.characterMetadata.list
        .SelectMany(hero => hero.rankRequirements).SelectMany(rank => rank.list).Select(need => need.lootType)
        .Concat(Enum.GetValues<TechType>().SelectMany(TechDataManager.Instance.Tiers)
            .SelectMany(tier => new[] { tier.loot0, tier.loot1 }))
        .Except([Loot.None, .. Campaign.chapters.SelectMany(chapter => chapter.potentialLoots)])
        .Select(loot => $"{loot}");

    static IEnumerable<string> Unearned()
    {
        var paid = Campaign.Levels.SelectMany(level => level.firstWinRewards).ToLookup(reward => reward.rewardType);
        var heroes = paid[RewardType.HERO].Select(reward => reward.heroName)
            .Concat(Campaign.chapters.Select(chapter => chapter.heroReward)).Select(hero => $"{hero}");
        var tiers = Enum.GetValues<TechType>().SelectMany(type => Enumerable.Range(1, TechTiers - 1).Select(i => $"{type}{i}"));
        return Content.NamesIn("data/CharacterData/Stats/", ".json").Select(file => Path.GetFileNameWithoutExtension(file))
            .Except(heroes)
            .Concat(tiers.Except(paid[RewardType.TECH].Select(reward => $"{reward.techType}{reward.techTierIndex}")));
    }
}
