/*
 * Defines the race text table as a row type, the ids of its rows and one shared instance, which
 * the nested class's static field builds once, no later than the first read of Instance.
 */
namespace Quillocks.Game.Text;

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
        Block,
        Puff,
        Animal,
        Oddity,
        Robot,
        Pirate,
        Nomner,
        Cyboid,
        Polynog,
        PlasmaEater,
    }
}

public sealed class RaceDBRow(string id, params string[] cells) : TextRow(id, cells);
