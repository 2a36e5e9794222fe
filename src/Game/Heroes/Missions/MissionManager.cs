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
    public static IReadOnlyList<MissionData> MissionDataList => MissionData.All;

    static PartyData Party => PartyDataManager.Instance.GetActivePartyData();
    static DateTime Now => World.Current.Clock.SteadyNow;

    public static bool IsMissionActive(int id) => Party.ActiveMissionsList.Exists(mission => mission.Id == id);

    public static bool IsMissionCompleted(int id) =>
        IsMissionActive(id) && MissionDataList.Any(mission => mission.Id == id && TimeRemaining(mission) <= 0);

    public static double TimeRemaining(MissionData mission) => TimeTools.GetTimeRemaining(mission.Time, StartOf(mission.Id), Now);

    /// <summary>Whether a team could be sent now: a mission is open at the player's level, and three heroes are free for it.</summary>
    public static bool CanSendAny()
    {
        int level = PlayerDataManager.Instance.GetPlayerLevel();
        var team = Party.GetCurrentPartyList();
        int free = CharacterDataManager.Instance.GetListOfUnlockedHeroes()
            .Count(hero => !team.Contains(hero) && !Party.HeroesInMissionsList.Exists(away => away.Name == hero));
        return free >= PartyData.TeamSize && MissionDataList.Any(mission => mission.LevelRequired <= level && !IsMissionActive(mission.Id));
    }

    public static float SuccessRateOf(int id) => Party.ActiveMissionsList.Find(mission => mission.Id == id).SuccessRate;

    public static List<string> HeroesOn(int id) =>
        [.. Party.HeroesInMissionsList.Where(hero => hero.Id == id).Select(hero => hero.Name).Take(PartyData.TeamSize)];

    public static void Begin(int id, IEnumerable<string> heroes, float successRate)
    {
        Party.HeroesInMissionsList.AddRange(heroes.Select(hero => new ActiveMissionHeroData(hero, id)));
        Party.ActiveMissionsList.Add(new(TimeTools.ConvertDateTimeToString(Now), id, successRate));
        Save();
    }

    /// <summary>Brings the heroes home, whether the mission was finished or aborted.</summary>
    public static void End(int id)
    {
        Party.HeroesInMissionsList.RemoveAll(hero => hero.Id == id);
        Party.ActiveMissionsList.RemoveAll(mission => mission.Id == id);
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

        int index = Party.ActiveMissionsList.FindIndex(mission => mission.Id == id);
        Party.ActiveMissionsList[index] = Party.ActiveMissionsList[index] with { StartTime = TimeTools.ConvertDateTimeToString(Now) };
        PartyDataManager.Instance.SaveNewParty(Party);
        return Now;
    }

    static void Save()
    {
        PartyDataManager.Instance.SaveNewParty(Party);
        HeroPanelManager.Instance.RefreshCollection(RefreshMode.ALL);
    }
}
