/*
 * Holds the daily task texts as one table, shared through Instance, with rowIds giving the task
 * numbers 0 to 11.
 */
namespace Quillocks.Core.Text;

/// <summary>The daily tasks, reached by the task's number; {0} is the target.</summary>
public sealed class DailyTaskDB() : TextTable<DailyTaskDB.rowIds, DailyTaskDBRow>((id, cells) => new(id, cells))
{
    public static DailyTaskDB Instance => NestedDailyTaskDB.instance;

    static class NestedDailyTaskDB
    {
        public static readonly DailyTaskDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// This is also the enum's default, so a task number left unset cannot be told from
        /// CompleteAll.
        /// </summary>
        CompleteAll = 0,
        CheckCommunity = 1,
        GetTotalDamage = 2,
        GetTotalDamageInOneTurn = 3,
        UseSuper = 4,
        PlayLevel = 5,
        UseStamina = 6,
        KillEnemies = 7,
        CompleteMission = 8,
        WatchAd = 9,
        BreakBlocks = 10,
        SpendCoin = 11,
    }
}

public sealed class DailyTaskDBRow(string id, params string[] cells) : TextRow(id, cells);
