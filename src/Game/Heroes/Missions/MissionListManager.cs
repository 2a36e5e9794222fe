namespace Quillocks.Game.Heroes.Missions;

/// <summary>Keeps the mission list current and in order while it is on the screen.</summary>
sealed class MissionListManager(Node content) : Manager<MissionListManager>
{
    readonly List<MissionEntry> entries = [];

    public void RefreshAll() => entries.ForEach(entry => entry.RefreshEntry());

    public void PopulateMissionList()
    {
        content.DestroyChildren();
        entries.Clear();
        entries.AddRange(MissionManager.missionDataList.Select(mission => new MissionEntry(mission)));
        content.AddAll(entries.Select(entry => entry.Face));
    }

    /// <summary>Finished missions first, then running ones, available ones and locked ones.</summary>
    public void SortList()
    {
        foreach (var entry in entries.Order())
        {
            entry.Face.MoveToFront();
        }
    }

    protected override void OnActivate()
    {
        if (entries.Count == 0)
        {
            PopulateMissionList();
        }

        Listen(PlayerAction.OnClaimRewards, RefreshAll);
        RefreshAll();
        SortList();
        Every(1, 1, CountDown);
    }

    protected override void OnDeactivate() => CancelTimers();

    void CountDown()
    {
        foreach (var entry in entries)
        {
            if (entry.missionState == MissionState.ACTIVE)
            {
                entry.RefreshEntry();
            }
        }
    }
}
