using Quillocks.Core.Saves;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>The day's tasks, slot by slot. How far each has come is kept in the preferences, on this device alone.</summary>
sealed class DailyTaskData : ICountedRecord
{
    public int transactions;

    /// <summary>The midnight that began the day of this set.</summary>
    public string lastDailyTaskEvent = "";
    public List<DailyTask> dailyTaskList = [];
    public List<int> dailyTaskRequirements = [];
    public List<bool> dailyTaskClaimStates = [];
    public List<bool> dailyTaskCompleteNotified = [];
    public string lastViewedCommunity = "";

    ref int ICountedRecord.Transactions => ref transactions;

    public bool HasWholeSet() => dailyTaskList is { Count: DailyTaskRules.Slots } && dailyTaskList.TrueForAll(Enum.IsDefined)
        && dailyTaskRequirements is { Count: DailyTaskRules.Slots }
        && dailyTaskClaimStates is { Count: DailyTaskRules.Slots }
        && dailyTaskCompleteNotified is { Count: DailyTaskRules.Slots };
}
