/*
 * Settles a mission in full before showing any of it. ShowResults reads the rate and the heroes,
 * makes up the log, ends the mission, rolls the outcome and saves the rewards, all in one call.
 * ShowResultsRoutine then only replays the log and reveals IsMissionSuccess, so breaking off or
 * skipping the replay cannot change what was won. EndMission closes the menu and opens the
 * rewards.
 */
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
    /// <summary>
    /// Beat is also the length of every pause once the player has skipped, and the time a scroll
    /// takes.
    /// </summary>
    const float Beat = 0.1f, LineSeconds = 0.8f, SuspenseSeconds = 1, OutcomeSeconds = 0.5f, DuckSeconds = 2;

    RoutineSpeed routineSpeed;

    enum RoutineSpeed
    {
        Normal,
        SpeedUp,
    }

    public required Label TitleLabel { get; init; }
    public required Picture MissionPicture { get; init; }
    public required Picture SkillIcon { get; init; }
    public required ScrollView Log { get; init; }
    public required SuccessRateRenderer SuccessRate { get; init; }
    public required Node SuccessRatePanel { get; init; }
    public required Node SuccessPanel { get; init; }
    public required Node FailurePanel { get; init; }
    public required Node EndMissionButton { get; init; }
    public required Node SkipButton { get; init; }

    /// <summary>
    /// Set by UpdateLootData before the replay starts, and read by it at the end.
    /// </summary>
    public bool IsMissionSuccess { get; private set; }

    public void ShowResults(MissionEntry entry)
    {
        PlayerAction.OnViewMissionResultsMenu.Report();
        var mission = entry.Data;
        TitleLabel.Text = mission.MissionName.Text().ToUpperInvariant();
        (MissionPicture.Source, SkillIcon.Source) = ($"Missions/{mission.MissionName}", mission.KeySkill.Icon);
        // The log cannot be scrolled by hand until the replay, which scrolls it itself, is over.
        SuccessPanel.Active = FailurePanel.Active = EndMissionButton.Active = Log.Scrollable = false;
        SuccessRatePanel.Active = SkipButton.Active = true;
        Log.Content.DestroyChildren();

        // The rate here and the heroes below come from the party record, so both must be read
        // before UpdatePartyData removes them.
        float rate = MissionManager.SuccessRateOf(mission.Id);
        SuccessRate.InitializeSuccessRate(rate);
        var logQueue = MissionStory.GenerateMissionLogs(GetHeroInformation(mission));
        UpdatePartyData(entry);
        UpdateLootData(mission, rate, logQueue);
        // Stops a replay still running from an earlier mission, which would go on adding lines to
        // the same log.
        StopRoutines();
        Run(ShowResultsRoutine(logQueue));
    }

    /// <summary>
    /// Takes effect from the next pause; the one in progress keeps its length.
    /// </summary>
    public void SkipMission() => routineSpeed = RoutineSpeed.SpeedUp;

    public static void EndMission()
    {
        MenuButton.HideMenu(MenuIds.MissionResultsMenu);
        RewardManager.Instance.ShowRewardMenu(allowRewardDoubler: true);
    }

    static List<Character> GetHeroInformation(MissionData mission) =>
        MissionManager.HeroesOn(mission.Id).ConvertAll(hero => CharacterDataManager.Instance.GetCharacterData(hero));

    static void UpdatePartyData(MissionEntry entry)
    {
        // Comes before the refresh, so that the entry in the list no longer counts as complete.
        MissionManager.End(entry.Data.Id);
        MissionListManager.RefreshEntryInList(entry);
    }

    /// <summary>Rolls the outcome against the rate as the log has moved it, and pays for it.</summary>
    void UpdateLootData(MissionData mission, float rate, List<MissionLog> logQueue)
    {
        // A rate of 60 with lines of +5 and -8 comes to 57, and a roll of 57 or less succeeds.
        IsMissionSuccess = Rng.Range(0f, 100f) <= rate + logQueue.Sum(line => line.LogValue);
        RewardManager.Instance.InitializeAndSaveRewards(MissionOdds.Rewards(mission, IsMissionSuccess), Rarity.COMMON);
    }

    IEnumerator<Wait> ShowResultsRoutine(List<MissionLog> logQueue)
    {
        AudioManager.PlayBGM(Sounds.BGM.MarchLoop);
        // Clears a skip left over from the mission before.
        routineSpeed = RoutineSpeed.Normal;
        yield return Pause(Beat);
        foreach (var line in logQueue)
        {
            MissionLogRenderer.RenderLog(line, Log.Content);
            SuccessRate.UpdateSuccessRate(line.LogValue, line.LogState);
            // Laid out first, so that MaxOffset takes in the line just added.
            World.LayOut();
            Log.ScrollTo(Log.MaxOffset, Beat);
            yield return Pause(LineSeconds);
        }

        // Only the button goes: a skip still shortens the two pauses that follow.
        SkipButton.Active = false;
        yield return Pause(SuspenseSeconds);
        (SuccessRatePanel.Active, SuccessPanel.Active, FailurePanel.Active) = (false, IsMissionSuccess, !IsMissionSuccess);
        (IsMissionSuccess ? SuccessPanel : FailurePanel).PopIn();
        AudioManager.Play(Sounds.Stingers.MissionResults, DuckSeconds);
        AudioManager.PlayBGM(Sounds.BGM.ThemeBGM);
        yield return Pause(OutcomeSeconds);
        EndMissionButton.Active = Log.Scrollable = true;
        PlayerAction.OnViewMissionResults.Report();
    }

    /// <summary>
    /// Skipping drops no lines but shortens their waits: eleven lines take 1.1 seconds instead of
    /// 8.8.
    /// </summary>
    Wait Pause(float seconds) => Wait.Seconds(routineSpeed == RoutineSpeed.SpeedUp ? Beat : seconds);
}
