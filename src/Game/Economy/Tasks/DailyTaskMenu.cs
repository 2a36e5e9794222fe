using Quillocks.Core.Actions;
using Quillocks.Core.Saves;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>The window of the day's tasks, with the time left until the next set.</summary>
sealed class DailyTaskMenu(DailyTaskCard[] taskCards, Label refreshLabel) : Manager<DailyTaskMenu>
{
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    public void ShowDailyTaskMenu()
    {
        Tasks.RenewIfDue();
        CatchUpCompleteAll();
        Redraw();
        CancelTimers();
        Every(1, 1, Redraw);
        Preferences.SetInt(DailyTaskManager.NoticeKey, 0);
        MenuButton.ShowMenu(MenuIds.DailyTaskMenu);
        PlayerAction.OnViewDailyTasksMenu.Report();
    }

    public void CloseDailyTaskMenu()
    {
        CancelTimers();
        MenuButton.HideMenu(MenuIds.DailyTaskMenu);
        PlayerAction.OnViewMainHub.Report();
    }

    // The claims may have been made on another device, while the count is kept on this one.
    static void CatchUpCompleteAll()
    {
        const int Slot = DailyTaskRules.CompleteAllSlot;
        if (Tasks.GetDailyTaskClaimStates() is [true, true, true, false] && !Tasks.IsDone(Slot))
            Tasks.SaveDailyTaskProgress(Slot, Tasks.GetDailyTaskRequirements()[Slot], Operation.Overwrite);
    }

    // The cards too, since the set may change while the window is open.
    void Redraw()
    {
        Tasks.RenewIfDue();
        refreshLabel.Text = Countdowns.Clock(Tasks.TimeLeft);
        foreach (var card in taskCards)
            card.InitializeCard();
    }
}
