using System.Globalization;
using Quillocks.Core.Actions;
using Quillocks.Core.Saves;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>Turns what the player does into progress on the day's tasks.</summary>
sealed class DailyTaskObserver : Component
{
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    public static void PlayerEvent(PlayerAction action, string[]? param)
    {
        (DailyTask Task, int Amount)? counted = action switch
        {
            PlayerAction.OnCompleteTask => (DailyTask.CompleteAll, 1),
            PlayerAction.OnSuperUsed => (DailyTask.UseSuper, 1),
            PlayerAction.OnViewVictoryPage => (DailyTask.PlayLevel, 1),
            PlayerAction.OnEnemyDestroyed => (DailyTask.KillEnemies, 1),
            PlayerAction.OnViewMissionResults => (DailyTask.CompleteMission, 1),
            PlayerAction.OnRewardedAds => (DailyTask.WatchAd, 1),
            PlayerAction.OnBlockDestroyed => (DailyTask.BreakBlocks, 1),
            PlayerAction.OnReportTotalDamage => (DailyTask.GetTotalDamage, Reported(param)),
            PlayerAction.OnUseStamina => (DailyTask.UseStamina, Reported(param)),
            PlayerAction.OnSpendCoin => (DailyTask.SpendCoin, Reported(param)),
            // The bus carries every report of the game, and most count for no task.
            _ => null,
        };
        if (counted is var (task, amount) && Tasks.taskList.IndexOf(task) is >= 0 and var slot)
            Tasks.SaveDailyTaskProgress(slot, amount, Operation.Addition);
        if (action == PlayerAction.OnReportTotalDamage)
            RaiseTo(DailyTask.GetTotalDamageInOneTurn, Reported(param));
        else if (action == PlayerAction.OnViewCommunity)
            RaiseTo(DailyTask.CheckCommunity, 1);
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, PlayerEvent);

    static int Reported(string[]? param) =>
        int.TryParse(param?.FirstOrDefault(), CultureInfo.InvariantCulture, out int amount) ? amount : 0;

    static void RaiseTo(DailyTask task, int best)
    {
        if (Tasks.taskList.IndexOf(task) is >= 0 and var slot && DailyTaskManager.GetDailyTaskProgress(slot) < best)
            Tasks.SaveDailyTaskProgress(slot, best, Operation.Overwrite);
    }
}
