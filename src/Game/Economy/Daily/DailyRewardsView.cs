/*
 * Composes the calendar's widgets and hands them to the DailyRewardsManager attached to the
 * window, which from then on redraws them whenever the window is shown and on its own repeating
 * timer. The hub entry reads the static IsClaimable for its badge, so it needs no manager
 * instance.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Economy.Daily;

/// <summary>Builds the calendar's window and its entry on the home page.</summary>
static class DailyRewardsView
{
    public static Node Entry() => new HubButton("DailyRewardsButton", Art.Icons.Calendar, UIDB.RowIds.DailyReward.Text(),
            () => MenuButton.ShowMenu(MenuIds.DailyRewardsMenu))
        .Refreshing(entry => entry.Badge.Active = DailyRewardsManager.IsClaimable);

    public static Node Build()
    {
        // The order matters: the manager uses the number of rewards claimed as an index into this
        // array, so after 2 claims it takes the heading of cards[2], the third day.
        DailyRewardCard[] cards = [.. Enumerable.Range(0, DailyCalendar.Days).Select(index => new DailyRewardCard(index))];
        // The As calls capture the widgets while the arguments are evaluated, so the manager can
        // only be made afterwards, in With; the claim handler therefore looks up Instance when
        // clicked.
        return Ui.Window(MenuIds.DailyRewardsMenu, Ui.Tab(UIDB.RowIds.DailyReward.Text().ToUpperInvariant(), Theme.Teal), Close,
                Ui.Grid(4, 18, cards),
                Ui.Row(16,
                    Ui.Amount(Art.Icons.Clock, Ui.Words("").As(out var timer)),
                    Ui.Words(UIDB.RowIds.UntilNextReward.Text(), Theme.SmallText).Colored(Theme.Pale),
                    Ui.Words("", Theme.SmallText).Colored(Theme.Yellow).As(out var nextDay)).As(out var countdown),
                Ui.TextButton("ClaimDailyReward", Countdowns.ClaimNow, Theme.Green,
                    () => DailyRewardsManager.Instance.ClaimRewards()).Sized(520, 140).As(out var claim))
            .With(new DailyRewardsManager { DailyRewardCardsList = cards, ClaimButton = claim, TimerLabel = timer, Countdown = countdown, NextDayLabel = nextDay })
            .WhenShown(() => DailyRewardsManager.Instance.RenderRewardsMenu());
    }

    static void Close()
    {
        MenuButton.HideMenu(MenuIds.DailyRewardsMenu);
        PlayerAction.OnViewMainHub.Report();
    }
}
