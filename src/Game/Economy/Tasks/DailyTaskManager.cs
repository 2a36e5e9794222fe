using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Saves;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Game.Heroes.Missions;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>The store of the daily tasks, which replaces them after each local midnight.</summary>
sealed class DailyTaskManager() : SaveStore<DailyTaskManager, DailyTaskData>("DailyTaskData")
{
    public const string NewTasksKey = "NewDailyTaskLabel", NoticeKey = "DailyTaskButtonNotice";

    /// <summary>Raised with the text of a task that has just reached its target.</summary>
    public static readonly Signal<string> OnTaskDone = Signal<string>.PerWorld();

    public override DailyTaskData InitData => new();

    public List<DailyTask> TaskList => Live.DailyTaskList;

    public TimeSpan TimeSpan => Clock.SteadyNow - GetLastDailyTaskEvent();

    /// <summary>Below zero once the set is out of date.</summary>
    public TimeSpan TimeLeft => TimeSpan.FromDays(1) - TimeSpan;

    public static int GetDailyTaskProgress(int index) => Preferences.GetInt(ProgressKey(index), 0, 0, int.MaxValue);

    public static void SetNoticeBadge() => Preferences.SetInt(NoticeKey, 1);

    public void LoadDailyTaskData() => Load();

    public void SaveDailyTaskData(DailyTaskData newData, bool saveToCloud = true) => Save(newData, saveToCloud);

    public List<int> GetDailyTaskRequirements() => Live.DailyTaskRequirements;

    public List<bool> GetDailyTaskClaimStates() => Live.DailyTaskClaimStates;

    public void SaveDailyTaskClaimStates(List<bool> newState) => Change(data => data.DailyTaskClaimStates = newState);

    /// <summary>A day that lies ahead of today, the clock having been set back, stays as it is, so that its tasks are not
    /// made and paid again once the clock is put forward.</summary>
    public DateTime GetLastDailyTaskEvent() => TimeTools.ReadDateOrZero(Live.LastDailyTaskEvent);

    public void SaveDailyTaskEvent(DateTime time)
    {
        Change(data => data.LastDailyTaskEvent = TimeTools.ConvertDateTimeToString(time.Date));
        Log.Info($"New Task Time: {Live.LastDailyTaskEvent}");
    }

    public string Describe(int index) => ((DailyTaskDB.RowIds)TaskList[index]).Text(Live.DailyTaskRequirements[index]);

    public bool IsDone(int index) => GetDailyTaskProgress(index) >= Live.DailyTaskRequirements[index];

    public bool IsClaimable(int index) => IsDone(index) && !Live.DailyTaskClaimStates[index];

    public void RenewIfDue()
    {
        if (TimeLeft < TimeSpan.Zero)
            GenerateNewTasks();
    }

    public void GenerateNewTasks()
    {
        int level = PlayerDataManager.Instance.GetPlayerLevel();
        // A day's missions cannot be done before a team can be sent on one.
        Live.DailyTaskList = DailyTaskRules.DrawSet(task => task != DailyTask.CompleteMission || MissionManager.CanSendAny());
        Live.DailyTaskRequirements = TaskList.ConvertAll(task => DailyTaskRules.Target(task, level));
        Live.DailyTaskClaimStates = TaskList.ConvertAll(_ => false);
        Live.DailyTaskCompleteNotified = TaskList.ConvertAll(_ => false);
        for (int slot = 0; slot < DailyTaskRules.Slots; slot++)
            Preferences.SetInt(ProgressKey(slot), 0);
        SaveDailyTaskEvent(Clock.SteadyNow);
        SetNoticeBadge();
        Preferences.SetInt(NewTasksKey, 1);
    }

    public void SaveDailyTaskProgress(int index, int change, Operation ops)
    {
        Preferences.SetInt(ProgressKey(index), ops.Apply(GetDailyTaskProgress(index), change));
        if (!IsDone(index) || Live.DailyTaskCompleteNotified[index])
            return;
        Change(data => data.DailyTaskCompleteNotified[index] = true);
        ShowNotification(index);
    }

    public void ShowNotification(int index)
    {
        OnTaskDone.Raise(Describe(index));
        PlayerAction.OnNotifyTaskComplete.Report();
        SetNoticeBadge();
    }

    protected override void OnActivate() => Every(1, 1, RenewIfDue);

    protected override void Seed() => SaveDailyTaskData(InitData, saveToCloud: false);

    protected override void CheckRanges(DailyTaskData data, RangeCheck check) =>
        check.NotLonger(data.DailyTaskList, DailyTaskRules.Slots)
            .NotLonger(data.DailyTaskRequirements, DailyTaskRules.Slots)
            .NotLonger(data.DailyTaskClaimStates, DailyTaskRules.Slots)
            .NotLonger(data.DailyTaskCompleteNotified, DailyTaskRules.Slots)
            .Each(data.DailyTaskRequirements, target => target, 0, int.MaxValue)
            .That(data.DailyTaskList.TrueForAll(Enum.IsDefined), "a daily task is no task");

    // With no date, a broken set is replaced at the next check.
    protected override void Complete(DailyTaskData record)
    {
        if (!record.HasWholeSet())
            (record.LastDailyTaskEvent, record.DailyTaskList) = ("", []);
    }

    static string ProgressKey(int index) => $"DailyTask{index}";
}
