using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.QuickLoot;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;

namespace Quillocks.Game.Battle.Setup;

/// <summary>What a campaign level has to give right now, and when it can be looted again.</summary>
static class LevelLoot
{
    public const int QuickLootTimeInHours = 6;

    /// <summary>Below zero once the rest is over.</summary>
    public static TimeSpan RestLeft(LevelData level) => TimeSpan.FromHours(QuickLootTimeInHours) - (World.Current.Clock.SteadyNow
        - QuickLootTimeDataManager.Instance.GetQuickLootCooldownForLevel(level.ChapterIndex, level.LevelIndex));

    public static bool IsResting(LevelData level) => RestLeft(level) >= TimeSpan.Zero;

    public static List<Reward> Rewards(LevelData level) => level.StarsAchieved > 0
        ? QuickLootRewardDataManager.Instance.GetQuickLootRewardForLevel(level.ChapterIndex, level.LevelIndex)
        : [.. level.Rewards];

    /// <summary>The picture of the last reward, which stands for them all.</summary>
    public static string? FeaturedPicture(LevelData level)
    {
        var featured = Rewards(level)[^1];
        string? picture = featured.RewardType switch
        {
            RewardType.COIN => Art.Icons.Coin,
            RewardType.EXP => Art.Icons.Exp,
            RewardType.HERO => CharacterDataUtility.Instance.GetCard(featured.HeroName),
            RewardType.LOOT => LootDataUtility.Instance.GetIcon(featured.Loot),
            // None of these has a picture to stand for a level's rewards.
            RewardType.CRYSTAL or RewardType.TECH or RewardType.STAMINA or RewardType.MAX_STAMINA or RewardType.MISSION
                or RewardType.CONTAINER or RewardType.NULLPACK or RewardType.CHEST => null,
        };
        if (picture is null)
        {
            Log.Error($"Reward Type {featured.RewardType} Invalid!");
        }

        return picture;
    }
}
