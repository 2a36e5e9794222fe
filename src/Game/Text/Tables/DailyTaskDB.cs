/*
 * Defines the text table for daily tasks, whose rows are looked up by number rather than by name.
 */
namespace Quillocks.Game.Text;

/// <summary>The daily tasks, reached by the task's number; {0} is the target.</summary>
public sealed class DailyTaskDB() : TextTable<DailyTaskDB.rowIds, DailyTaskDBRow>((id, cells) => new(id, cells))
{
    public static DailyTaskDB Instance => NestedDailyTaskDB.instance;

    static class NestedDailyTaskDB
    {
        public static readonly DailyTaskDB instance = new();
    }

    /// <summary>
    /// The order is the task numbering, from CompleteAll = 0 to SpendCoin = 11; moving an entry
    /// would show a task with another one's text.
    /// </summary>
    public enum rowIds
    {
        CompleteAll,
        CheckCommunity,
        GetTotalDamage,
        GetTotalDamageInOneTurn,
        UseSuper,
        PlayLevel,
        UseStamina,
        KillEnemies,
        CompleteMission,
        WatchAd,
        BreakBlocks,
        SpendCoin,
    }
}

public sealed class DailyTaskDBRow(string id, params string[] cells) : TextRow(id, cells);
