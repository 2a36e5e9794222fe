using Quillocks.Core.Saves;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>The day's tasks, slot by slot. How far each has come is kept in the preferences, on this device alone.</summary>
sealed class DailyTaskData : ICountedRecord
{
    public int Transactions;

    /// <summary>The midnight that began the day of this set.</summary>
    public string LastDailyTaskEvent = "";
    public List<DailyTask> DailyTaskList = [];
    public List<int> DailyTaskRequirements = [];
    public List<bool> DailyTaskClaimStates = [];
    public List<bool> DailyTaskCompleteNotified = [];
    public string LastViewedCommunity = "";

    ref int ICountedRecord.Transactions => ref Transactions;

    public bool HasWholeSet() => DailyTaskList is { Count: DailyTaskRules.Slots } && DailyTaskList.TrueForAll(Enum.IsDefined)
        && DailyTaskRequirements is { Count: DailyTaskRules.Slots }
        && DailyTaskClaimStates is { Count: DailyTaskRules.Slots }
        && DailyTaskCompleteNotified is { Count: DailyTaskRules.Slots };
}
