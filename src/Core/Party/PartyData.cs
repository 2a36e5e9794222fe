using Quillocks.Core.Missions;
using Quillocks.Core.Saves;

namespace Quillocks.Core.Party;

/// <summary>The saved teams, as hero ids by slot, and the missions in progress. Battles always field party0.</summary>
sealed class PartyData : ICountedRecord
{
    public const int TeamSize = 3, Parties = 3;
    public const string EmptySlot = "EMPTYSLOT";

    public int Transactions;
    public int ActivePartyID;
    public List<string> Party0 = [];
    public List<string> Party1 = [];
    public List<string> Party2 = [];
    public List<ActiveMissionHeroData> HeroesInMissionsList = [];
    public List<ActiveMissionData> ActiveMissionsList = [];

    ref int ICountedRecord.Transactions => ref Transactions;

    public static bool IsEmptySlot(string? name) => string.IsNullOrEmpty(name) || name.Contains(EmptySlot);

    public int GetCurrentPartyID() => ActivePartyID;

    public List<string> GetCurrentPartyList() => GetPartyList(ActivePartyID);

    public List<string> GetPartyList(int id) => PartyList(id);

    public void SetPartyList(int id, List<string> partyList) => PartyList(id) = partyList;

    public string GetMissionStartTime(int missionID) =>
        ActiveMissionsList.Find(mission => mission.Id == missionID).StartTime ?? "";

    /// <summary>Gives each empty slot of the battle team its own marker, so that no two slots hold the same name.</summary>
    public void MarkEmptySlots()
    {
        for (var slot = 0; slot < Party0.Count; slot++)
        {
            if (IsEmptySlot(Party0[slot]))
            {
                Party0[slot] = EmptySlot + slot;
            }
        }
    }

    ref List<string> PartyList(int id) => ref id == 2 ? ref Party2 : ref id == 1 ? ref Party1 : ref Party0;
}
