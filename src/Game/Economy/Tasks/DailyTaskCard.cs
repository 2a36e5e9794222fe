/*
 * Shows one slot of the day's set and pays out its prize. The constructor lays out the nodes once
 * for a fixed slot, and InitializeCard then fills them from DailyTaskManager, so a card is blank
 * until DailyTaskMenu first calls it. A press on the button runs ClaimReward, which marks the
 * slot, gives the prize and shows the menu again, and that redraws the cards.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>One task's row: what to do, how far it has come, and its prize.</summary>
sealed class DailyTaskCard : Node
{
    const float TextWidth = 560;

    readonly int taskIndex;
    readonly Label taskDescriptionLabel = Ui.Words("", 38);
    readonly Bar taskProgressPanel = Ui.Bar(Theme.Blue, TextWidth - 40, 56);
    readonly RewardTile prize = new(176);
    readonly Node claimButtonRoot, completePanelRoot = Ui.Words(UIDB.RowIds.Completed.Text()).Colored(Theme.Green);
    readonly Node tick = Ui.Image(Art.Icons.Check, 130).Tinted(Theme.Green);

    public DailyTaskCard(int taskIndex) : base($"DailyTaskCard {taskIndex}")
    {
        this.taskIndex = taskIndex;
        claimButtonRoot = Ui.TextButton($"ClaimTask{taskIndex}", Ui.Words(Countdowns.ClaimNow, 40), Theme.Green, ClaimReward)
            .Sized(420, 100);
        var border = taskIndex == DailyTaskRules.CompleteAllSlot ? Theme.Yellow : Theme.Ink;
        this.Sized(800, 230).AddAll(
            new Box(Color.Lerp(Theme.Deep, Theme.Navy, 0.45f), 30) { BorderColor = border, BorderWidth = 5 }.Fill(),
            taskDescriptionLabel.Sized(TextWidth, 100).Dock(Align.TopLeft, 20, 12),
            new Node("State", taskProgressPanel, claimButtonRoot, completePanelRoot)
                .Sized(TextWidth, 100).Dock(Align.BottomLeft, 20, -16),
            new Node("Prize", prize, tick).Sized(176).Dock(Align.Right, -26));
    }

    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    /// <summary>
    /// Leaves one of three states showing: the bar while the target is not reached, the button once
    /// it is, and the completed words after the claim. With a target of 25, progress of 10 shows
    /// the bar and 25 the button.
    /// </summary>
    public void InitializeCard()
    {
        bool claimed = Tasks.GetDailyTaskClaimStates()[taskIndex];
        taskDescriptionLabel.Text = Tasks.Describe(taskIndex);
        prize.Show(DailyTaskRules.Prize(Tasks.TaskList[taskIndex]));
        taskProgressPanel.Show(DailyTaskManager.GetDailyTaskProgress(taskIndex), Tasks.GetDailyTaskRequirements()[taskIndex]);
        // Both tests are needed, since a claim can come from another device while the progress
        // kept on this one is still short.
        taskProgressPanel.Active = !claimed && !Tasks.IsDone(taskIndex);
        claimButtonRoot.Active = Tasks.IsClaimable(taskIndex);
        (completePanelRoot.Active, tick.Active, prize.Active) = (claimed, claimed, !claimed);
    }

    public void ClaimReward()
    {
        // The set may have run out since the last redraw. Renewing first sets the progress to
        // zero, so the test below turns down a press meant for the old task.
        Tasks.RenewIfDue();
        if (!Tasks.IsClaimable(taskIndex))
            return;
        var task = Tasks.TaskList[taskIndex];
        // The last slot counts these reports, so its own claim must not add to them.
        if (task != DailyTask.CompleteAll)
            PlayerAction.OnCompleteTask.Report();
        // Builds a new list with this slot set and the others kept: claiming slot 1 turns [true,
        // false, false, false] into [true, true, false, false]. It is saved before the prize is
        // given, so a second press finds nothing to claim.
        Tasks.SaveDailyTaskClaimStates([.. Tasks.GetDailyTaskClaimStates().Select((was, slot) => was || slot == taskIndex)]);
        RewardManager.Instance.Give([DailyTaskRules.Prize(task)], isParcel: true, doubler: true);
        DailyTaskMenu.Instance.ShowDailyTaskMenu();
    }
}
