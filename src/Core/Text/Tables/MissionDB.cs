/*
 * Holds the mission titles as one table, shared through Instance. The ids fall into two runs,
 * those with a title and then the reserved ones, so an id being defined does not mean that it has
 * text.
 */
namespace Quillocks.Core.Text;

/// <summary>Titles of the timed missions. The ids from AnAbyss on are reserved and have no text.</summary>
public sealed class MissionDB() : TextTable<MissionDB.rowIds, MissionDBRow>((id, cells) => new(id, cells))
{
    public static MissionDB Instance => NestedMissionDB.instance;

    static class NestedMissionDB
    {
        public static readonly MissionDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// A real mission has the value 0, so the default of the enum cannot serve as "no mission".
        /// </summary>
        StarTrack = 0,
        MadMaximus = 1,
        ANewRope = 2,
        MetalGiant = 3,
        PacificGrim = 4,
        Preydator = 5,
        StarshipPoopers = 6,
        ReturnOfThePuff = 7,
        BackToThePast = 8,
        Matrices = 9,
        Metropolice = 10,
        PlanetOfTheRobots = 11,
        Termination = 12,
        MajorityReport = 13,
        TheThang = 14,
        IndependenceWeek = 15,
        TheSixthElement = 16,
        SwordWalker = 17,
        PlanetTrip = 18,
        TheDayThePuffStoodStill = 19,
        /// <summary>
        /// The first reserved id: titles cover 0 to 19, and 20 to 35 have none. A loop over the
        /// whole enum meets 36 ids, 16 of them without a title.
        /// </summary>
        AnAbyss = 20,
        PitchBlack = 21,
        FireFlies = 22,
        PuffInTheShell = 23,
        Avatar = 24,
        WarOfTheUrrls = 25,
        Akira = 26,
        District8 = 27,
        TotalRecall = 28,
        TheyLive = 29,
        CloseEncounters = 30,
        GalaxyQuest = 31,
        ExtraTerrestrial = 32,
        Aliens = 33,
        Flash = 34,
        RaidOnEndoor = 35,
    }
}

public sealed class MissionDBRow(string id, params string[] cells) : TextRow(id, cells);
