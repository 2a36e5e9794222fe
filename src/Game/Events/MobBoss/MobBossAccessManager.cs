/*
 * Keeps the boss's banner in step with the event and opens the boss's screen. CheckEvent copies
 * the manager's state and record onto the banner. GetMobBossLevel runs a chain: it fetches the
 * level, then the community total, and OnRetrievedData stores that total before the menu is drawn.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.Schedule;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Events.MobBoss;

/// <summary>The boss's entry in the choice of game modes. It is there only while a boss is.</summary>
sealed class MobBossAccessManager(EventBanner banner) : Component
{
    const string LevelKey = "MobBossLevel";

    static MobBossManager Event => MobBossManager.Instance;

    public void CheckEvent()
    {
        var (state, record) = (Event.State, Event.EventData);
        // Hides the banner's parent, not just the banner, and the return below leaves the old
        // texts as they are.
        banner.Parent?.Active = state != MobBossEventStatus.Inactive;
        if (state == MobBossEventStatus.Inactive)
            return;
        // Inactive has already returned above; its case here only completes the switch.
        var status = state switch
        {
            MobBossEventStatus.Active => UIDB.RowIds.Online,
            MobBossEventStatus.Outdated => UIDB.RowIds.UpdateNow,
            MobBossEventStatus.PostGame or MobBossEventStatus.Inactive => UIDB.RowIds.EventEnded,
        };
        (banner.TitleLabel.Text, banner.SubTitleLabel.Text) = (OwnText.Of(OwnKeys.Events.Boss), OwnText.Of(OwnKeys.Events.BossHint));
        banner.ShowArt(record.BossName);
        banner.ShowStatus(status.Text(), isOpen: true, state == MobBossEventStatus.Outdated);
        banner.Countdown.CountTo(record.EndsAt());
    }

    /// <summary>Opens the boss's screen, from the choice of game modes or from a boss battle's results.</summary>
    public static void GetMobBossLevel()
    {
        // An outdated app stops here with the update prompt, before anything is requested.
        if (Event.State == MobBossEventStatus.Outdated)
        {
            EventPrompts.ShowUpdatePrompt();
            return;
        }

        BusyScreen.Instance.Show();
        TitleData.FetchContent(
            [LevelKey, TitleData.ParadigmKey],
            values => values.Level(LevelKey),
            level =>
            {
                // Stored before the total is requested, so the level is in place by the time the
                // menu is drawn.
                Event.LevelData = level;
                Event.RequestGlobalLeaderboardData(OnRetrievedData);
            },
            message => EventPrompts.ShowErrorAndQuit(message));
    }

    static void OnRetrievedData(bool success, int total)
    {
        Event.MobTotalScore = total;
        // A scene without the boss menu ignores the answer. The flag tells the menu whether it was
        // opened from a battle scene.
        if (success)
            MobBossMenu.InstanceOrNull?.RenderMobBossMenu(SceneNames.InGame);
        else
            EventPrompts.ShowErrorAndQuit("No leaderboard");
    }
}
