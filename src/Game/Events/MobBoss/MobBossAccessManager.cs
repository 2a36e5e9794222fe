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
        var (state, record) = (Event.state, Event.eventData);
        banner.Parent?.Active = state != MobBossEventStatus.Inactive;
        if (state == MobBossEventStatus.Inactive)
            return;
        var status = state switch
        {
            MobBossEventStatus.Active => UIDB.rowIds.Online,
            MobBossEventStatus.Outdated => UIDB.rowIds.UpdateNow,
            MobBossEventStatus.PostGame or MobBossEventStatus.Inactive => UIDB.rowIds.EventEnded,
        };
        (banner.TitleLabel.Text, banner.SubTitleLabel.Text) = (OwnText.Of(OwnKeys.Events.Boss), OwnText.Of(OwnKeys.Events.BossHint));
        banner.ShowArt(record.bossName);
        banner.ShowStatus(status.Text(), isOpen: true, state == MobBossEventStatus.Outdated);
        banner.Countdown.CountTo(record.EndsAt());
    }

    /// <summary>Opens the boss's screen, from the choice of game modes or from a boss battle's results.</summary>
    public static void GetMobBossLevel()
    {
        if (Event.state == MobBossEventStatus.Outdated)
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
                Event.levelData = level;
                Event.RequestGlobalLeaderboardData(OnRetrievedData);
            },
            message => EventPrompts.ShowErrorAndQuit(message));
    }

    static void OnRetrievedData(bool success, int total)
    {
        Event.mobTotalScore = total;
        if (success)
            MobBossMenu.InstanceOrNull?.RenderMobBossMenu(SceneNames.InGame);
        else
            EventPrompts.ShowErrorAndQuit("No leaderboard");
    }
}
