using Quillocks.Core.Missions;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Party;

/// <summary>The saved teams, as hero ids by slot, and the missions in progress. Battles always field party0.</summary>
sealed class PartyData : ICountedRecord
{
    public const int TeamSize = 3, Parties = 3;
    public const string EmptySlot = "EMPTYSLOT";

    public int transactions;
    public int activePartyID;
    public List<string> party0 = [];
    public List<string> party1 = [];
    public List<string> party2 = [];
    public List<ActiveMissionHeroData> heroesInMissionsList = [];
    public List<ActiveMissionData> activeMissionsList = [];

    ref int ICountedRecord.Transactions => ref transactions;

    public static bool IsEmptySlot(string? name) => string.IsNullOrEmpty(name) || name.Contains(EmptySlot);

    public int GetCurrentPartyID() => activePartyID;

    public List<string> GetCurrentPartyList() => GetPartyList(activePartyID);

    public List<string> GetPartyList(int id) => PartyList(id);

    public void SetPartyList(int id, List<string> partyList) => PartyList(id) = partyList;

    public string GetMissionStartTime(int missionID) =>
        activeMissionsList.Find(mission => mission.id == missionID).startTime ?? "";

    /// <summary>Gives each empty slot of the battle team its own marker, so that no two slots hold the same name.</summary>
    public void MarkEmptySlots()
    {
        for (var slot = 0; slot < party0.Count; slot++)
        {
            if (IsEmptySlot(party0[slot]))
            {
                party0[slot] = EmptySlot + slot;
            }
        }
    }

    ref List<string> PartyList(int id) => ref id == 2 ? ref party2 : ref id == 1 ? ref party1 : ref party0;
}
