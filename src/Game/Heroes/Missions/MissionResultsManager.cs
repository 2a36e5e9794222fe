using Quillocks.Core.Actions;
using Quillocks.Core.Missions;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>Settles a mission and pays for it at once, and then replays it line by line.</summary>
sealed class MissionResultsManager : Manager<MissionResultsManager>
{
    const float Beat = 0.1f, LineSeconds = 0.8f, SuspenseSeconds = 1, OutcomeSeconds = 0.5f, DuckSeconds = 2;

    RoutineSpeed routineSpeed;

    enum RoutineSpeed
    {
        Normal,
        SpeedUp,
    }

    public required Label titleLabel { get; init; }
    public required Picture missionPicture { get; init; }
    public required Picture skillIcon { get; init; }
    public required ScrollView log { get; init; }
    public required SuccessRateRenderer successRate { get; init; }
    public required Node successRatePanel { get; init; }
    public required Node successPanel { get; init; }
    public required Node failurePanel { get; init; }
    public required Node endMissionButton { get; init; }
    public required Node skipButton { get; init; }

    public bool isMissionSuccess { get; private set; }

    public void ShowResults(MissionEntry entry)
    {
        PlayerAction.OnViewMissionResultsMenu.Report();
        var mission = entry.data;
        titleLabel.Text = mission.missionName.Text().ToUpperInvariant();
        (missionPicture.Source, skillIcon.Source) = ($"Missions/{mission.missionName}", mission.KeySkill.Icon);
        successPanel.Active = failurePanel.Active = endMissionButton.Active = log.Scrollable = false;
        successRatePanel.Active = skipButton.Active = true;
        log.Content.DestroyChildren();

        float rate = MissionManager.SuccessRateOf(mission.id);
        successRate.InitializeSuccessRate(rate);
        var logQueue = MissionStory.GenerateMissionLogs(GetHeroInformation(mission));
        UpdatePartyData(entry);
        UpdateLootData(mission, rate, logQueue);
        StopRoutines();
        Run(ShowResultsRoutine(logQueue));
    }

    public void SkipMission() => routineSpeed = RoutineSpeed.SpeedUp;

    public static void EndMission()
    {
        MenuButton.HideMenu(MenuIds.MissionResultsMenu);
        RewardManager.Instance.ShowRewardMenu(allowRewardDoubler: true);
    }

    static List<Character> GetHeroInformation(MissionData mission) =>
        MissionManager.HeroesOn(mission.id).ConvertAll(hero => CharacterDataManager.Instance.GetCharacterData(hero));

    static void UpdatePartyData(MissionEntry entry)
    {
        MissionManager.End(entry.data.id);
        MissionListManager.RefreshEntryInList(entry);
    }

    /// <summary>Rolls the outcome against the rate as the log has moved it, and pays for it.</summary>
    void UpdateLootData(MissionData mission, float rate, List<MissionLog> logQueue)
    {
        isMissionSuccess = Rng.Range(0f, 100f) <= rate + logQueue.Sum(line => line.logValue);
        RewardManager.Instance.InitializeAndSaveRewards(MissionOdds.Rewards(mission, isMissionSuccess), Rarity.COMMON);
    }

    IEnumerator<Wait> ShowResultsRoutine(List<MissionLog> logQueue)
    {
        AudioManager.PlayBGM(Sounds.BGM.MarchLoop);
        routineSpeed = RoutineSpeed.Normal;
        yield return Pause(Beat);
        foreach (var line in logQueue)
        {
            MissionLogRenderer.RenderLog(line, log.Content);
            successRate.UpdateSuccessRate(line.logValue, line.logState);
            World.LayOut();
            log.ScrollTo(log.MaxOffset, Beat);
            yield return Pause(LineSeconds);
        }

        skipButton.Active = false;
        yield return Pause(SuspenseSeconds);
        (successRatePanel.Active, successPanel.Active, failurePanel.Active) = (false, isMissionSuccess, !isMissionSuccess);
        (isMissionSuccess ? successPanel : failurePanel).PopIn();
        AudioManager.Play(Sounds.Stingers.MissionResults, DuckSeconds);
        AudioManager.PlayBGM(Sounds.BGM.ThemeBGM);
        yield return Pause(OutcomeSeconds);
        endMissionButton.Active = log.Scrollable = true;
        PlayerAction.OnViewMissionResults.Report();
    }

    Wait Pause(float seconds) => Wait.Seconds(routineSpeed == RoutineSpeed.SpeedUp ? Beat : seconds);
}
