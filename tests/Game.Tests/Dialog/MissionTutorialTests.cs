/*
 * Plays the hub once with a team that can be sent on a mission and once with the player's level
 * too low. Both runs open the missions menu, then generate daily tasks, and expect the lesson, its
 * saved trigger and the mission task to appear together or not at all.
 */
using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Heroes.Missions;
using Quillocks.Game.Shell.Dialog;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>Missions are introduced, and asked for by the day's tasks, only once a team can be sent on one.</summary>
public sealed class MissionTutorialTests
{
    const int MissionsIntro = 17, Draws = 40;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    internal static void MakeSendable()
    {
        Playtest.SavedGames.ReadyForMissions();
        Assert.True(MissionManager.CanSendAny());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMissionTutorialAndTaskWaitUntilATeamCanBeSent(bool canSend)
    {
        using var game = GameDriver.InHub(3);
        Player.ActivePlayerData.MainTriggers[MissionsIntro] = false;
        // One below the lowest level that a mission requires, so no mission is within the player's
        // reach.
        if (canSend)
            MakeSendable();
        else
            Player.ActivePlayerData.PlayerLevel = MissionManager.MissionDataList.Min(mission => mission.LevelRequired) - 1;

        bool lit = false;
        // The flag latches, because the light may have moved on by the time of the asserts. The
        // width limit rejects a target that spans half the screen or more.
        game.Stepped += () => lit |= DialogMenu.IsRunning
            && DialogMenu.Instance.Screen.SpotlightMask.Target is { Name: "MissionSetup0" } target
            && target.ScreenRect.Size.X < World.ScreenSize.X / 2;
        game.Click("MissionsButton");
        game.Wait(2);
        if (canSend)
            game.ClickThroughDialog();
        Assert.Equal(canSend, lit);
        Assert.Equal(canSend, Player.GetMainTriggerProgress(MissionsIntro));

        // A single list may lack the mission task, so the lists of forty draws are pooled before
        // looking for it.
        var drawn = Enumerable.Range(0, Draws).SelectMany(_ =>
        {
            DailyTaskManager.Instance.GenerateNewTasks();
            return DailyTaskManager.Instance.TaskList;
        });
        Assert.Equal(canSend, drawn.Contains(DailyTask.CompleteMission));
    }
}
