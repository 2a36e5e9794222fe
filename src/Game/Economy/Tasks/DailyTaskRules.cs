using Quillocks.Core.Rewards;
using Quillocks.Core.Tuning;
using Quillocks.Engine;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>Which tasks make a day's set, what each asks for and what it pays.</summary>
static class DailyTaskRules
{
    public const int Slots = 4, CompleteAllSlot = Slots - 1;

    /// <summary>Draws three tasks among those that <paramref name="canBeDone"/> today, and the one that asks for all three.</summary>
    public static List<DailyTask> DrawSet(Func<DailyTask, bool> canBeDone)
    {
        List<DailyTask> pool = [.. Enum.GetValues<DailyTask>().Where(task => task >= DailyTask.GetTotalDamage && canBeDone(task))];
        Rng.Shuffle(pool);
        return [.. pool.Take(CompleteAllSlot), DailyTask.CompleteAll];
    }

    public static int Target(DailyTask task, int playerLevel) => task switch
    {
        DailyTask.CompleteAll => CompleteAllSlot,
        DailyTask.GetTotalDamage => playerLevel * 500,
        DailyTask.GetTotalDamageInOneTurn => playerLevel * 50,
        DailyTask.UseSuper => 6,
        DailyTask.PlayLevel or DailyTask.CompleteMission => 3,
        DailyTask.UseStamina => 30,
        DailyTask.KillEnemies => 25,
        DailyTask.BreakBlocks => 100,
        DailyTask.SpendCoin => 1500,
        DailyTask.CheckCommunity or DailyTask.WatchAd => 1,
    };

    public static Reward Prize(DailyTask task) => task == DailyTask.CompleteAll
        ? new(RewardType.CRYSTAL, GameSettings.CompleteAllTaskCrystalReward)
        : new(RewardType.COIN, GameSettings.NormalTaskCoinReward);
}
