/*
 * Defines the text table for mission titles. Its ids are numbered in step with
 * MissionDescriptionDB, so a mission's title and description are found by the same number.
 */
namespace Quillocks.Game.Text;

/// <summary>Titles of the timed missions. The ids from AnAbyss on are reserved and have no text.</summary>
public sealed class MissionDB() : TextTable<MissionDB.rowIds, MissionDBRow>((id, cells) => new(id, cells))
{
    public static MissionDB Instance => NestedMissionDB.instance;

    static class NestedMissionDB
    {
        public static readonly MissionDB instance = new();
    }

    /// <summary>
    /// Ids with a title run from StarTrack = 0 to TheDayThePuffStoodStill = 19; the reserved ones
    /// go from AnAbyss = 20 to RaidOnEndoor = 35. Check that an id has text before offering its
    /// mission, and keep the order equal to that of MissionDescriptionDB.
    /// </summary>
    public enum rowIds
    {
        StarTrack,
        MadMaximus,
        ANewRope,
        MetalGiant,
        PacificGrim,
        Preydator,
        StarshipPoopers,
        ReturnOfThePuff,
        BackToThePast,
        Matrices,
        Metropolice,
        PlanetOfTheRobots,
        Termination,
        MajorityReport,
        TheThang,
        IndependenceWeek,
        TheSixthElement,
        SwordWalker,
        PlanetTrip,
        TheDayThePuffStoodStill,
        AnAbyss,
        PitchBlack,
        FireFlies,
        PuffInTheShell,
        Avatar,
        WarOfTheUrrls,
        Akira,
        District8,
        TotalRecall,
        TheyLive,
        CloseEncounters,
        GalaxyQuest,
        ExtraTerrestrial,
        Aliens,
        Flash,
        RaidOnEndoor,
    }
}

public sealed class MissionDBRow(string id, params string[] cells) : TextRow(id, cells);
