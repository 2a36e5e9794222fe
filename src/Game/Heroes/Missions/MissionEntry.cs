/*
 * Ties a mission's fixed data to its plate and to the state worked out from the player's level and
 * the party record. RenderEntry derives that state and passes it to the face, so whatever changes
 * the record has to refresh the entry afterwards. The face's buttons call back into the public
 * methods here, which open the set-up screen, ask for confirmation or go on to the results.
 */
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
    /// <summary>
    /// The time is up, but the party stays on record as away until the results are opened.
    /// </summary>
    COMPLETE,
    /// <summary>
    /// Tested before the others, so too low a level gives this state even with a party away.
    /// </summary>
    LOCKED,
}

/// <summary>One mission of the list: its countdown, and what its buttons do.</summary>
sealed class MissionEntry : IComparable<MissionEntry>
{
    const double SecondsPerSpeedUpUnit = 300;

    public MissionEntry(MissionData mission)
    {
        // Set before the face is built, because the face's constructor reads it.
        Data = mission;
        Face = new MissionEntryFace(this);
    }

    public MissionData Data { get; }
    public MissionEntryFace Face { get; }
    /// <summary>
    /// Only as fresh as the last RenderEntry; the list sorts and counts down by it.
    /// </summary>
    public MissionState MissionState { get; private set; }

    (int, int) SortKey => MissionState switch
    {
        MissionState.COMPLETE => (0, Data.Id),
        MissionState.ACTIVE => (1, Data.Id),
        MissionState.INACTIVE => (2, Data.Id),
        MissionState.LOCKED => (3, Data.LevelRequired),
    };

    /// <summary>
    /// Compares the group first and then the number: a complete mission 7, (0, 7), comes before an
    /// active mission 2, (1, 2). Null goes last.
    /// </summary>
    public int CompareTo(MissionEntry? other) => other is null ? -1 : SortKey.CompareTo(other.SortKey);

    public void RefreshEntry() => RenderEntry(Data);

    /// <summary>Works out where the mission stands, and shows it.</summary>
    public void RenderEntry(MissionData mission)
    {
        bool away = MissionManager.IsMissionActive(mission.Id);
        // Only a mission under way has a start to count from; the others show their full length.
        double timeRemaining = away ? MissionManager.TimeRemaining(mission) : mission.Time;
        MissionState = PlayerDataManager.Instance.GetPlayerLevel() < mission.LevelRequired ? MissionState.LOCKED
            : !away ? MissionState.INACTIVE
            : timeRemaining > 0 ? MissionState.ACTIVE
            : MissionState.COMPLETE;
        Face.Show(mission, MissionState, timeRemaining);
    }

    public void ShowMissionDetails()
    {
        MissionDetailsManager.Instance.RenderMissionDetails(this);
        MenuButton.ShowMenu(MenuIds.MissionDetailsMenu);
    }

    public void SpeedUpMission()
    {
        // A part of a unit costs a whole one: 301 seconds make 2 units, and 300 make 1.
        int units = (int)MathF.Ceiling((float)(MissionManager.TimeRemaining(Data) / SecondsPerSpeedUpUnit));
        int speedUpCost = units * GameSettings.MissionFiveMinuteSpeedUpCost;
        // The price is fixed when the prompt opens, and does not fall while the player decides.
        Prompt.Confirm(Upper(UIDB.RowIds.Mission), PromptsDB.RowIds.SpeedUpMissionDescription.Text(speedUpCost),
            () => SpeedUpCallback(speedUpCost), PopUpColor.PURPLE, "HexCrystal");
    }

    public void AbortMission() =>
        Prompt.Confirm(Upper(UIDB.RowIds.Mission), PromptsDB.RowIds.AbortConfirm.Text(), AbortCallback, PopUpColor.RED);

    public void GetMissionResults()
    {
        // Opening the results ends the mission, so a second call finds it inactive and cannot pay
        // twice.
        if (MissionManager.IsMissionActive(Data.Id))
        {
            MenuButton.ShowMenu(MenuIds.MissionResultsMenu);
            MissionResultsManager.Instance.ShowResults(this);
        }
    }

    /// <summary>Brings the party of an aborted mission home, and shows the mission ready again.</summary>
    public void ReclaimAbortedParty()
    {
        // Has to precede the refresh, which reads the state back from the party record.
        MissionManager.End(Data.Id);
        RefreshEntry();
    }

    void SpeedUpCallback(int speedUpCost)
    {
        if (PlayerDataManager.Instance.GetPlayerCrystal() < speedUpCost)
        {
            Prompt.UhOh(PromptsDB.RowIds.InsufficientCrystalDescription.Text(), PopUpColor.RED);
            return;
        }

        PlayerDataManager.Instance.SavePlayerCrystal(-speedUpCost, overwrite: false);
        // The start time is left alone: the results do not ask how much time remains, so the
        // mission is settled at once.
        GetMissionResults();
    }

    /// <summary>
    /// Ends the mission without passing through the results, so nothing is rolled or paid.
    /// </summary>
    void AbortCallback()
    {
        AudioManager.Play(Sounds.Dialog.Notice);
        ReclaimAbortedParty();
        Prompt.Show(
            PromptsDB.RowIds.MissionAborted.Text().ToUpperInvariant(), PromptsDB.RowIds.AbortDone.Text(), PopUpColor.BLUE);
    }
}
