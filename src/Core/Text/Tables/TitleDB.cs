/*
 * Holds the hero titles as one table, shared through Instance. The ids are named after the titles
 * and not the heroes, so they cannot be matched by name with those of ShoutoutDB.
 */
namespace Quillocks.Core.Text;

/// <summary>Titles shown under the heroes' names.</summary>
public sealed class TitleDB() : TextTable<TitleDB.rowIds, TitleDBRow>((id, cells) => new(id, cells))
{
    public static TitleDB Instance => NestedTitleDB.instance;

    static class NestedTitleDB
    {
        public static readonly TitleDB instance = new();
    }

    public enum rowIds
    {
        NULL = 0,
        FRIEND = 1,
        POPSTAR = 2,
        APPLIANCE = 3,
        WANDERER = 4,
        PILOT = 5,
        PIRATE = 6,
        /// <summary>
        /// A second id beside PIRATE, since names in an enum must differ; the two are separate
        /// rows.
        /// </summary>
        PIRATE2 = 7,
        PRINCESS = 8,
        SCAVENGER = 9,
        NURSE = 10,
        MAGMA = 11,
        HACKER = 12,
        DOCTOR = 13,
        STEAM = 14,
        RADICAL = 15,
        PROTOZOAN = 16,
        DEADEYE = 17,
        INVESTIGATOR = 18,
        ROCKGODDESS = 19,
        SUCCUBUS = 20,
        MIDI = 21,
        CONQUERER = 22,
        GUARDIAN = 23,
        BEYONDER = 24,
    }
}

public sealed class TitleDBRow(string id, params string[] cells) : TextRow(id, cells);
