/*
 * Holds the race names as one table, shared through Instance. The base is given
 * TextColumns.UpToRussian, one less than TextColumns.All, which leaves out the last column, the
 * one no player is offered.
 */
namespace Quillocks.Core.Text;

/// <summary>Races of heroes, enemies and blocks.</summary>
public sealed class RaceDB() : TextTable<RaceDB.rowIds, RaceDBRow>((id, cells) => new(id, cells), TextColumns.UpToRussian)
{
    public static RaceDB Instance => NestedRaceDB.instance;

    static class NestedRaceDB
    {
        public static readonly RaceDB instance = new();
    }

    public enum rowIds
    {
        Block = 0,
        Puff = 1,
        Animal = 2,
        Oddity = 3,
        Robot = 4,
        Pirate = 5,
        Nomner = 6,
        Cyboid = 7,
        Polynog = 8,
        PlasmaEater = 9,
    }
}

public sealed class RaceDBRow(string id, params string[] cells) : TextRow(id, cells);
