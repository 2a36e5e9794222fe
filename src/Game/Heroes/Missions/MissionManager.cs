using Quillocks.Core.Clocks;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Game.Heroes.Panel;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>The mission table, and the party record's account of who is away on which mission.</summary>
static class MissionManager
{
    public static IReadOnlyList<MissionData> missionDataList => MissionData.All;

    static PartyData Party => PartyDataManager.Instance.GetActivePartyData();
    static DateTime Now => World.Current.Clock.SteadyNow;

    public static bool isMissionActive(int id) => Party.activeMissionsList.Exists(mission => mission.id == id);

    public static bool isMissionCompleted(int id) =>
        isMissionActive(id) && missionDataList.Any(mission => mission.id == id && TimeRemaining(mission) <= 0);

    public static double TimeRemaining(MissionData mission) => TimeTools.GetTimeRemaining(mission.time, StartOf(mission.id), Now);

    /// <summary>Whether a team could be sent now: a mission is open at the player's level, and three heroes are free for it.</summary>
    public static bool CanSendAny()
    {
        int level = PlayerDataManager.Instance.GetPlayerLevel();
        var team = Party.GetCurrentPartyList();
        int free = CharacterDataManager.Instance.GetListOfUnlockedHeroes()
            .Count(hero => !team.Contains(hero) && !Party.heroesInMissionsList.Exists(away => away.name == hero));
        return free >= PartyData.TeamSize && missionDataList.Any(mission => mission.levelRequired <= level && !isMissionActive(mission.id));
    }

    public static float SuccessRateOf(int id) => Party.activeMissionsList.Find(mission => mission.id == id).successRate;

    public static List<string> HeroesOn(int id) =>
        [.. Party.heroesInMissionsList.Where(hero => hero.id == id).Select(hero => hero.name).Take(PartyData.TeamSize)];

    public static void Begin(int id, IEnumerable<string> heroes, float successRate)
    {
        Party.heroesInMissionsList.AddRange(heroes.Select(hero => new ActiveMissionHeroData(hero, id)));
        Party.activeMissionsList.Add(new(TimeTools.ConvertDateTimeToString(Now), id, successRate));
        Save();
    }

    /// <summary>Brings the heroes home, whether the mission was finished or aborted.</summary>
    public static void End(int id)
    {
        Party.heroesInMissionsList.RemoveAll(hero => hero.id == id);
        Party.activeMissionsList.RemoveAll(mission => mission.id == id);
        Save();
    }

    /// <summary>A start that lies ahead, the clock having been set back, is taken as now, so that no mission lasts longer.</summary>
    static DateTime StartOf(int id)
    {
        var start = TimeTools.ReadDateOrZero(Party.GetMissionStartTime(id));
        if (TimeTools.NoLaterThan(start, Now) == start)
        {
            return start;
        }

        int index = Party.activeMissionsList.FindIndex(mission => mission.id == id);
        Party.activeMissionsList[index] = Party.activeMissionsList[index] with { startTime = TimeTools.ConvertDateTimeToString(Now) };
        PartyDataManager.Instance.SaveNewParty(Party);
        return Now;
    }

    static void Save()
    {
        PartyDataManager.Instance.SaveNewParty(Party);
        HeroPanelManager.Instance.RefreshCollection(RefreshMode.ALL);
    }
}
