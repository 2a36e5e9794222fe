/*
 * Defines the text table for mission descriptions, the companion of MissionDB. It has its own enum
 * and row type, so the types do not tie a description to its title; the shared numbering does.
 */
namespace Quillocks.Game.Text;

/// <summary>Descriptions of the timed missions, numbered like <see cref="MissionDB"/>.</summary>
public sealed class MissionDescriptionDB()
    : TextTable<MissionDescriptionDB.rowIds, MissionDescriptionDBRow>((id, cells) => new(id, cells))
{
    public static MissionDescriptionDB Instance => NestedMissionDescriptionDB.instance;

    static class NestedMissionDescriptionDB
    {
        public static readonly MissionDescriptionDB instance = new();
    }

    /// <summary>
    /// The names and order repeat MissionDB.rowIds, from StarTrack = 0 to RaidOnEndoor = 35, so
    /// SwordWalker is 17 in both. A change to one enum alone would pair titles with the wrong
    /// descriptions from that point on.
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

public sealed class MissionDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
