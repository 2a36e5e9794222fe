/*
 * Keeps the live party record and defines what a valid one looks like. Empty battle slots hold
 * numbered markers, which are refreshed after loading and before SaveNewParty saves; SavePartyData
 * passes the record on without marking.
 */
using Quillocks.Core.Missions;
using Quillocks.Core.Saves;
using Quillocks.Engine;

namespace Quillocks.Core.Party;

/// <summary>The store of the teams and of the missions in progress.</summary>
sealed class PartyDataManager() : SaveStore<PartyDataManager, PartyData>("PartySaveData")
{
    public PartyData ActivePartyData => Live;

    public int TotalHeroesInParty => Live.Party0.Take(PartyData.TeamSize).Count(name => !PartyData.IsEmptySlot(name));

    public PartyData GetActivePartyData() => Live;

    public void LoadPartyData() => Load();

    public void SavePartyData(PartyData newData) => Save(newData);

    public void SaveNewParty(PartyData newData)
    {
        newData.MarkEmptySlots();
        Save(newData);
    }

    /// <summary>
    /// The mission table sets the limits: with 10 rows, at most 10 missions and 30 heroes away.
    /// </summary>
    protected override void CheckRanges(PartyData data, RangeCheck check)
    {
        int missions = MissionData.All.Count;
        check.Within(data.ActivePartyID, 0, PartyData.Parties - 1)
            .NotLonger(data.ActiveMissionsList, missions)
            .NotLonger(data.HeroesInMissionsList, missions * PartyData.TeamSize);
        for (int id = 0; id < PartyData.Parties; id++)
        {
            check.NotLonger(data.GetPartyList(id), PartyData.TeamSize, $"party{id}");
        }
    }

    protected override void Complete(PartyData record)
    {
        // The count is read before the add, so each marker carries its own slot index: a list with
        // one hero gains EMPTYSLOT1 and EMPTYSLOT2. Party1 and Party2 may stay shorter.
        while (record.Party0.Count < PartyData.TeamSize)
        {
            record.Party0.Add(PartyData.EmptySlot + record.Party0.Count);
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
