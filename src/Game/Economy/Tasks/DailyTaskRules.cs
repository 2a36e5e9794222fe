namespace Quillocks.Game.Economy.Tasks;

/// <summary>Which tasks make a day's set, what each asks for and what it pays.</summary>
static class DailyTaskRules
{
    public const int Slots = 4, CompleteAllSlot = Slots - 1;

    public static List<DailyTask> DrawSet()
    {
        List<DailyTask> pool = [.. Enum.GetValues<DailyTask>().Where(task => task >= DailyTask.GetTotalDamage)];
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
        _ => 1,
    };

    public static Reward Prize(DailyTask task) => task == DailyTask.CompleteAll
        ? new(RewardType.CRYSTAL, GameSettings.completeAllTaskCrystalReward)
        : new(RewardType.COIN, GameSettings.normalTaskCoinReward);
}
