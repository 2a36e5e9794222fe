using System.Globalization;
using Quillocks.Core.Actions;
using Quillocks.Core.Saves;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>Turns what the player does into progress on the day's tasks.</summary>
sealed class DailyTaskObserver : Component
{
    static readonly DailyTask[] Kinds = Enum.GetValues<DailyTask>();

    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    /// <summary>The report that counts towards a task, and how.</summary>
    readonly record struct Tally(PlayerAction Report, bool OfReported, bool IsBest)
    {
        /// <summary>One for each report.</summary>
        public static Tally Each(PlayerAction report) => new(report, OfReported: false, IsBest: false);

        /// <summary>Done once reported.</summary>
        public static Tally Once(PlayerAction report) => new(report, OfReported: false, IsBest: true);

        /// <summary>The sum of the numbers that the reports carry.</summary>
        public static Tally Sum(PlayerAction report) => new(report, OfReported: true, IsBest: false);

        /// <summary>The best of the numbers that the reports carry.</summary>
        public static Tally Best(PlayerAction report) => new(report, OfReported: true, IsBest: true);
    }

    static Tally TallyOf(DailyTask task) => task switch
    {
        DailyTask.CompleteAll => Tally.Each(PlayerAction.OnCompleteTask),
        DailyTask.CheckCommunity => Tally.Once(PlayerAction.OnViewCommunity),
        DailyTask.GetTotalDamage => Tally.Sum(PlayerAction.OnReportTotalDamage),
        DailyTask.GetTotalDamageInOneTurn => Tally.Best(PlayerAction.OnReportTotalDamage),
        DailyTask.UseSuper => Tally.Each(PlayerAction.OnSuperUsed),
        DailyTask.PlayLevel => Tally.Each(PlayerAction.OnViewVictoryPage),
        DailyTask.UseStamina => Tally.Sum(PlayerAction.OnUseStamina),
        DailyTask.KillEnemies => Tally.Each(PlayerAction.OnEnemyDestroyed),
        DailyTask.CompleteMission => Tally.Each(PlayerAction.OnViewMissionResults),
        DailyTask.WatchAd => Tally.Each(PlayerAction.OnRewardedAds),
        DailyTask.BreakBlocks => Tally.Each(PlayerAction.OnBlockDestroyed),
        DailyTask.SpendCoin => Tally.Sum(PlayerAction.OnSpendCoin),
    };

    /// <summary>Counts a report towards each of the day's tasks that it belongs to, in the order of the tasks.</summary>
    public static void PlayerEvent(PlayerAction action, string[]? param)
    {
        foreach (var task in Kinds)
        {
            var tally = TallyOf(task);
            if (tally.Report != action)
                continue;
            int amount = tally.OfReported ? Reported(param) : 1;
            if (tally.IsBest)
                RaiseTo(task, amount);
            else if (Tasks.TaskList.IndexOf(task) is >= 0 and var slot)
                Tasks.SaveDailyTaskProgress(slot, amount, Operation.Addition);
        }
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, PlayerEvent);

    static int Reported(string[]? param) =>
        int.TryParse(param?.FirstOrDefault(), CultureInfo.InvariantCulture, out int amount) ? amount : 0;

    static void RaiseTo(DailyTask task, int best)
    {
        if (Tasks.TaskList.IndexOf(task) is >= 0 and var slot && DailyTaskManager.GetDailyTaskProgress(slot) < best)
            Tasks.SaveDailyTaskProgress(slot, best, Operation.Overwrite);
    }
}
