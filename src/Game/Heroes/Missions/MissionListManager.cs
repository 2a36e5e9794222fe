using Quillocks.Core.Actions;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>Keeps the mission list current and in order while it is on the screen.</summary>
sealed class MissionListManager(Node content) : Manager<MissionListManager>
{
    readonly List<MissionEntry> entries = [];

    public void RefreshAll() => entries.ForEach(RefreshEntryInList);

    public static void RefreshEntryInList(MissionEntry entry) => entry.RefreshEntry();

    public void PopulateMissionList()
    {
        ClearList();
        RenderMissionList();
    }

    public void ClearList()
    {
        content.DestroyChildren();
        entries.Clear();
    }

    public void RenderMissionList()
    {
        entries.AddRange(MissionManager.MissionDataList.Select(mission => new MissionEntry(mission)));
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
        Every(1, 1, CountdownMissionRoutine);
    }

    protected override void OnDeactivate() => CancelTimers();

    /// <summary>Moves the clock of every running mission on, and turns those that are done to complete.</summary>
    void CountdownMissionRoutine()
    {
        foreach (var entry in entries)
        {
            if (entry.MissionState == MissionState.ACTIVE)
            {
                RefreshEntryInList(entry);
            }
        }
    }
}
