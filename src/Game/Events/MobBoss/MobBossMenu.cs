using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>The boss's screen: its portrait, the community's total and the prizes that the total unlocks.</summary>
sealed class MobBossMenu : Manager<MobBossMenu>
{
    public required Node BossImage { get; init; }
    public required Label TotalDamageLabel { get; init; }
    public required ScrollView Strip { get; init; }
    public required Button PlayButton { get; init; }

    /// <summary>Stands in for the play button after a boss battle: try again, or go back to the menus.</summary>
    public required Node PostCombatRow { get; init; }
    public required EventCountdown Countdown { get; init; }

    static MobBossManager Event => MobBossManager.Instance;

    public static string Grouped(long number) => LocalForms.Grouped(number);

    /// <summary>A milestone: grouped by thousands, and nothing at all for 0.</summary>
    public static string Milestone(int number) => number == 0 ? "" : Grouped(number);

    /// <summary>The first unclaimed tier, or the last tier when all are claimed.</summary>
    public static int TierToShow(IReadOnlyList<bool> claimed, int tiers)
    {
        int first = Enumerable.Range(0, tiers).FirstOrDefault(tier => !claimed.ElementAtOrDefault(tier), -1);
        return first < 0 ? tiers - 1 : first;
    }

    public void RenderMobBossMenu(bool isPostCombat = false)
    {
        Clock.TimeScale = 1;
        BusyScreen.Instance.Hide();
        EventViews.Switch(MenuIds.GameModeSelectionMenu, MenuIds.MobBossMenu);
        BossImage.DestroyChildren();
        BossImage.Add(EventArt.Of(Event.EventData.BossName).Build(BossImage.Size.X, BossImage.Size.Y));
        (PlayButton.Active, PlayButton.Enabled) = (!isPostCombat, Event.State == MobBossEventStatus.Active);
        PostCombatRow.Active = isPostCombat;
        Countdown.CountTo(Event.EventData.EndsAt());
        RefreshPrizeTiers();
    }

    /// <summary>Draws the tiers anew, as their record or the claims may have changed since they were last drawn.</summary>
    public void RefreshPrizeTiers()
    {
        TotalDamageLabel.Text = Grouped(Event.MobTotalScore);
        RepositionContent(CreatePrizeTiers());
    }

    /// <summary>One tier for each reward of the boss's record, filled by the community's total.</summary>
    public List<PrizeTier> CreatePrizeTiers()
    {
        var (record, total) = (Event.EventData, Event.MobTotalScore);
        List<PrizeTier> prizeTiers = [.. record.RewardList.Select((_, index) => new PrizeTier(index, record, total))];
        Strip.Content.DestroyChildren();
        Strip.Content.Holding([.. prizeTiers]);
        return prizeTiers;
    }

    public void RetrieveNewMobTotalScore()
    {
        TotalDamageLabel.Text = "";
        Event.RequestGlobalLeaderboardData((success, total) =>
        {
            if (!success)
            {
                TotalDamageLabel.Text = "NETWORK ERROR";
            }
            else if (IsActive)
            {
                Event.MobTotalScore = total;
                RefreshPrizeTiers();
            }
        });
    }

    public void ShowDamageInfo()
    {
        BusyScreen.Instance.Show();
        AccountManager.Instance.Send(
            new GetPlayerStatistics([ScoreStatistics.MobScore]),
            answer =>
            {
                BusyScreen.Instance.Hide();
                string body = answer.Statistics.TryGetValue(ScoreStatistics.MobScore, out int score)
                    ? UIDB.RowIds.ContributionInfo.Text(score)
                    : "No personal score yet.\n\nPlay to contribute!";
                Prompt.Show("", body, PopUpColor.BLUE);
            },
            error => MobBossManager.ShowErrorAndQuit(error.Message));
    }

    public void PlayLevel()
    {
        MenuEventManager.Instance.HideMenu(MenuIds.MobBossMenu);
        EventCombatSetupManager.Instance.InitializeCombatSetup(Event.LevelData);
    }

    /// <summary>Plays the boss again as the results' retry does, at the same price.</summary>
    public void RetryLevel()
    {
        Leave();
        EndGameManager.OnClickRetryLevelButton();
    }

    public void ReturnToMenu()
    {
        Leave();
        EndGameManager.LoadMenu();
    }

    /// <summary>After a battle the results lie beneath; in the menus, the choice of game modes.</summary>
    public void CloseMenu()
    {
        if (SceneNames.InGame)
            Leave();
        else
            EventViews.Switch(MenuIds.MobBossMenu, MenuIds.GameModeSelectionMenu);
    }

    void Leave()
    {
        Countdown.Stop();
        MenuEventManager.Instance.HideMenu(MenuIds.MobBossMenu);
    }

    protected override void OnActivate() => Listen(Countdown.Ticked, isRunning => PlayButton.Enabled &= isRunning);

    /// <summary>
    /// Puts the first unclaimed tier, or the last once all are claimed, second from the left. Near the end of the strip there
    /// is room after the last tier for that.
    /// </summary>
    void RepositionContent(List<PrizeTier> prizeTiers)
    {
        int shown = TierToShow(PlayerDataManager.Instance.GetClaimedPrizeTiers(), prizeTiers.Count);
        float offset = (shown - 1) * (PrizeTier.Width + PrizeTier.Gap);
        Strip.Content.Padding = MobBossView.StripPadding;
        World.LayOut();
        Strip.Content.Padding = MobBossView.StripPadding with
        {
            Right = MobBossView.StripPadding.Right + Math.Max(0, offset - Strip.MaxOffset),
        };
        Strip.ScrollTo(offset);
    }
}
