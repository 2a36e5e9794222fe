/*
 * Keeps a sixteen-day reward calendar as three values in the player's record: the rewards, the
 * number claimed and the time of the last claim. The number claimed doubles as the index of the
 * next day. EnsureMade replaces a calendar that does not fit these rules, and should run before
 * TakeNext, which trusts the index. A claim moves the index and the time on, until the last day
 * makes a new calendar.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tables;
using Quillocks.Engine;
using Quillocks.Game.Economy.Rewards;
using Hero = Quillocks.Core.Text.CharacterNameDB.RowIds;

namespace Quillocks.Game.Economy.Daily;

/// <summary>The sixteen days of rewards in the player's record: one can be claimed on each calendar day, in order.</summary>
static class DailyCalendar
{
    public const int Days = 16;

    /// <summary>A stored calendar whose first day gives less is of an older make.</summary>
    public const int LeastFirstQuantity = 1000;

    /// <summary>
    /// Far enough back that TimeLeft is negative, so a first calendar's opening day can be claimed
    /// at once.
    /// </summary>
    static readonly DateTime LongAgo = new(2000, 1, 1);

    public static List<DailyReward> DailyRewardsManifest => GameData.Table<List<DailyReward>>("DailyRewards");

    /// <summary>Below zero once the next day can be claimed.</summary>
    public static TimeSpan TimeLeft => TimeSpan.FromDays(1) - (World.Current.Clock.SteadyNow - Player.GetLastDailyRewardsEvent());

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public static void EnsureMade()
    {
        // Rebuilds when the list is missing or not sixteen long, when day one gives under 1000, or
        // when the index is outside 0 to 15.
        if (Player.GetDailyRewardsData() is not { Count: Days } days || days[0].Quantity < LeastFirstQuantity
            || Player.GetDailyRewardsClaimed() is < 0 or >= Days)
            ForceRegenerate();
    }

    public static void ForceRegenerate() => GenerateNewRewards(firstInit: true);

    public static void GenerateNewRewards(bool firstInit)
    {
        // A calendar that follows a finished one starts from now, so its first day comes a full 24
        // hours after the last claim.
        Player.SaveDailyRewardsEvent(firstInit ? LongAgo : World.Current.Clock.SteadyNow);
        Player.SaveDailyRewardsClaimed(0);
        // One list is shared by all the draws, so each can take account of the heroes drawn for
        // earlier days.
        List<Hero> generatedHeroesInPool = [];
        Player.SaveDailyRewardsData(
            [.. DailyRewardsManifest.Take(Days).Select(entry => CreateRewardFromManifestItem(entry, generatedHeroesInPool))]);
    }

    /// <summary>Marks the next day as claimed and gives its reward. After the last day comes a new calendar.</summary>
    public static Reward TakeNext()
    {
        // TimeLeft is not consulted here, so the caller has to check it first.
        int index = Player.GetDailyRewardsClaimed();
        var reward = Player.GetDailyRewardsData()[index];
        // At index 15 the stored data is overwritten by the new calendar, which is why the reward
        // was read beforehand.
        if (index == Days - 1)
        {
            GenerateNewRewards(firstInit: false);
            return reward;
        }

        Player.SaveDailyRewardsClaimed(index + 1);
        Player.SaveDailyRewardsEvent(World.Current.Clock.SteadyNow);
        return reward;
    }

    static Reward CreateRewardFromManifestItem(DailyReward entry, List<Hero> taken)
    {
        // An unknown type yields an empty reward and keeps its place, so later days do not shift;
        // it also never reaches the switch, which has no default.
        if (!Enum.IsDefined(entry.RewardType))
        {
            Log.Error("Unhandled RewardType");
            return default;
        }

        return entry.RewardType switch
        {
            DailyRewardType.COIN => new(RewardType.COIN, entry.Quantity),
            DailyRewardType.CRYSTAL => new(RewardType.CRYSTAL, entry.Quantity),
            DailyRewardType.MEDAL => new(Loot.Medal, entry.Quantity, isNew: false),
            DailyRewardType.HERO => new(Drawn(), entry.Quantity, isNew: false),
        };

        Hero Drawn()
        {
            taken.Add(GetRandomReleasedCharacterCardFromPool(entry.Rarity, taken));
            return taken[^1];
        }
    }

    /// <summary>
    /// Falls back to Buddy when the rarity lies above LEGENDARY or the draw returns null, so a hero
    /// day always has a hero.
    /// </summary>
    static Hero GetRandomReleasedCharacterCardFromPool(Rarity rarity, List<Hero> taken) =>
        (rarity <= Rarity.LEGENDARY ? ChestContents.DrawHero(rarity, taken) : null) ?? Hero.Buddy;
}
