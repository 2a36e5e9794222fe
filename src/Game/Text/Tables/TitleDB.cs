/*
 * Holds the table of hero titles as one shared instance, built when the nested class's field is
 * first needed, with ids that name the titles and not the heroes.
 */
namespace Quillocks.Game.Text;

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
        /// <summary>
        /// As the first entry this is 0, so an unset rowIds means it and not a real title.
        /// </summary>
        NULL,
        FRIEND,
        POPSTAR,
        APPLIANCE,
        WANDERER,
        PILOT,
        PIRATE,
        PIRATE2,
        PRINCESS,
        SCAVENGER,
        NURSE,
        MAGMA,
        HACKER,
        DOCTOR,
        STEAM,
        RADICAL,
        PROTOZOAN,
        DEADEYE,
        INVESTIGATOR,
        ROCKGODDESS,
        SUCCUBUS,
        MIDI,
        CONQUERER,
        GUARDIAN,
        BEYONDER,
    }
}

public sealed class TitleDBRow(string id, params string[] cells) : TextRow(id, cells);
