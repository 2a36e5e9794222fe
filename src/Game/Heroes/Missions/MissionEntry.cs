using Quillocks.Core.Missions;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Audio;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using static Quillocks.Game.Heroes.Cards.HeroLook;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>Where a mission stands. It is never stored, but follows from the player's level and the party record.</summary>
enum MissionState
{
    INACTIVE,
    ACTIVE,
    COMPLETE,
    LOCKED,
}

/// <summary>One mission of the list: its countdown, and what its buttons do.</summary>
sealed class MissionEntry : IComparable<MissionEntry>
{
    const double SecondsPerSpeedUpUnit = 300;

    public MissionEntry(MissionData mission)
    {
        data = mission;
        Face = new MissionEntryFace(this);
    }

    public MissionData data { get; }
    public MissionEntryFace Face { get; }
    public MissionState missionState { get; private set; }

    (int, int) SortKey => missionState switch
    {
        MissionState.COMPLETE => (0, data.id),
        MissionState.ACTIVE => (1, data.id),
        MissionState.INACTIVE => (2, data.id),
        MissionState.LOCKED => (3, data.levelRequired),
    };

    public int CompareTo(MissionEntry? other) => other is null ? -1 : SortKey.CompareTo(other.SortKey);

    public void RefreshEntry() => RenderEntry(data);

    /// <summary>Works out where the mission stands, and shows it.</summary>
    public void RenderEntry(MissionData mission)
    {
        bool away = MissionManager.isMissionActive(mission.id);
        double timeRemaining = away ? MissionManager.TimeRemaining(mission) : mission.time;
        missionState = PlayerDataManager.Instance.GetPlayerLevel() < mission.levelRequired ? MissionState.LOCKED
            : !away ? MissionState.INACTIVE
            : timeRemaining > 0 ? MissionState.ACTIVE
            : MissionState.COMPLETE;
        Face.Show(mission, missionState, timeRemaining);
    }

    public void ShowMissionDetails()
    {
        MissionDetailsManager.Instance.RenderMissionDetails(this);
        MenuButton.ShowMenu(MenuIds.MissionDetailsMenu);
    }

    public void SpeedUpMission()
    {
        int units = (int)MathF.Ceiling((float)(MissionManager.TimeRemaining(data) / SecondsPerSpeedUpUnit));
        int speedUpCost = units * GameSettings.missionFiveMinuteSpeedUpCost;
        Prompt.Confirm(Upper(UIDB.rowIds.Mission), PromptsDB.rowIds.SpeedUpMissionDescription.Text(speedUpCost),
            () => SpeedUpCallback(speedUpCost), PopUpColor.PURPLE, "HexCrystal");
    }

    public void AbortMission() =>
        Prompt.Confirm(Upper(UIDB.rowIds.Mission), PromptsDB.rowIds.AbortConfirm.Text(), AbortCallback, PopUpColor.RED);

    public void GetMissionResults()
    {
        if (MissionManager.isMissionActive(data.id))
        {
            MenuButton.ShowMenu(MenuIds.MissionResultsMenu);
            MissionResultsManager.Instance.ShowResults(this);
        }
    }

    /// <summary>Brings the party of an aborted mission home, and shows the mission ready again.</summary>
    public void ReclaimAbortedParty()
    {
        MissionManager.End(data.id);
        RefreshEntry();
    }

    void SpeedUpCallback(int speedUpCost)
    {
        if (PlayerDataManager.Instance.GetPlayerCrystal() < speedUpCost)
        {
            Prompt.UhOh(PromptsDB.rowIds.InsufficientCrystalDescription.Text(), PopUpColor.RED);
            return;
        }

        PlayerDataManager.Instance.SavePlayerCrystal(-speedUpCost, overwrite: false);
        GetMissionResults();
    }

    void AbortCallback()
    {
        AudioManager.Play(Sounds.Dialog.Notice);
        ReclaimAbortedParty();
        Prompt.Show(
            PromptsDB.rowIds.MissionAborted.Text().ToUpperInvariant(), PromptsDB.rowIds.AbortDone.Text(), PopUpColor.BLUE);
    }
}
