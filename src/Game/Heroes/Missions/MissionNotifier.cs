using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>
/// Lights the mission button's badge while a finished mission waits for its results to be seen, and greys the button while
/// every mission asks for a higher player level and none is under way.
/// </summary>
sealed class MissionNotifier : Component
{
    const float FirstWait = 1, Interval = 30;

    public void ScheduleMissionCheck()
    {
        CancelTimers();
        Shade();
        Every(FirstWait, Interval, Check);
    }

    public void NotifyPlayer() => Node.Behaviour.EnableNotice();

    public void DisableNotification() => Node.Behaviour.DisableNotice();

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnViewMissionResultsMenu, ScheduleMissionCheck);
        Listen(PlayerAction.OnViewMainHub, ScheduleMissionCheck);
        Listen(World.FocusChanged, _ => ScheduleMissionCheck());
        ScheduleMissionCheck();
    }

    protected override void OnDeactivate() => CancelTimers();

    /// <summary>At once, so that the button never shows open for the moment before the badge's first check.</summary>
    void Shade()
    {
        int level = PlayerDataManager.Instance.GetPlayerLevel();
        Node.Grey = !MissionManager.MissionDataList.Any(mission =>
            mission.LevelRequired <= level || MissionManager.IsMissionActive(mission.Id));
    }

    void Check()
    {
        Shade();
        if (MissionManager.MissionDataList.Any(mission => MissionManager.IsMissionCompleted(mission.Id)))
        {
            NotifyPlayer();
        }
        else
        {
            DisableNotification();
        }
    }
}
