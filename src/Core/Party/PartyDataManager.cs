using Quillocks.Core.Missions;
using Quillocks.Core.Saves;
using Quillocks.Engine;

namespace Quillocks.Core.Party;

/// <summary>The store of the teams and of the missions in progress.</summary>
sealed class PartyDataManager() : SaveStore<PartyDataManager, PartyData>("PartySaveData")
{
    public PartyData activePartyData => Live;

    public int totalHeroesInParty => Live.party0.Take(PartyData.TeamSize).Count(name => !PartyData.IsEmptySlot(name));

    public PartyData GetActivePartyData() => Live;

    public void LoadPartyData() => Load();

    public void SavePartyData(PartyData newData) => Save(newData);

    public void SaveNewParty(PartyData newData)
    {
        newData.MarkEmptySlots();
        Save(newData);
    }

    protected override void CheckRanges(PartyData data, RangeCheck check)
    {
        int missions = MissionData.All.Count;
        check.Within(data.activePartyID, 0, PartyData.Parties - 1)
            .NotLonger(data.activeMissionsList, missions)
            .NotLonger(data.heroesInMissionsList, missions * PartyData.TeamSize);
        for (int id = 0; id < PartyData.Parties; id++)
        {
            check.NotLonger(data.GetPartyList(id), PartyData.TeamSize, $"party{id}");
        }
    }

    protected override void Complete(PartyData record)
    {
        while (record.party0.Count < PartyData.TeamSize)
        {
            record.party0.Add(PartyData.EmptySlot + record.party0.Count);
        }
    }

    protected override void OnLoaded() => Live.MarkEmptySlots();

    protected override void OnSaved(bool written)
    {
        if (written)
        {
            Log.Info("Party Data Write success");
        }
    }
}
