/*
 * Holds the lines of the mission log as one table, shared through Instance. The order of rowIds
 * carries meaning, since a line's number tells which of the two groups it belongs to.
 */
namespace Quillocks.Core.Text;

/// <summary>Lines of a mission's log: setbacks up to Wifi, then successes. {0} is the hero, {1} a partner.</summary>
public sealed class MissionLogDB() : TextTable<MissionLogDB.rowIds, MissionLogDBRow>((id, cells) => new(id, cells))
{
    public static MissionLogDB Instance => NestedMissionLogDB.instance;

    static class NestedMissionLogDB
    {
        public static readonly MissionLogDB instance = new();
    }

    /// <summary>
    /// A new setback has to come before CriticalHit and a new success after Wifi, or the split by
    /// number no longer holds. Putting one in the middle also moves the numbers of the lines behind
    /// it.
    /// </summary>
    public enum rowIds
    {
        StartEncounter = 0,
        BadFeeling = 1,
        ItsATrap = 2,
        LaserMirror = 3,
        TummyAche = 4,
        Tripped = 5,
        BoobyTrap = 6,
        Ambushed = 7,
        Forgot = 8,
        Quarrel = 9,
        Lost = 10,
        Map = 11,
        Refuel = 12,
        WeaponJam = 13,
        Captured = 14,
        Snacks = 15,
        JetpackFailed = 16,
        ZorgonLeeches = 17,
        Backflip = 18,
        ComboFail = 19,
        SabotageZarn = 20,
        LostHealthPack = 21,
        SuperMiss = 22,
        Cold = 23,
        Panic = 24,
        Confuse = 25,
        Slimed = 26,
        Teleport = 27,
        Fever = 28,
        Stolen = 29,
        Gum = 30,
        Hacked = 31,
        /// <summary>
        /// The last setback: the group covers 0 to 32, which is 33 lines.
        /// </summary>
        Wifi = 32,
        /// <summary>
        /// The first success: the group covers 33 to 58, which is 26 lines.
        /// </summary>
        CriticalHit = 33,
        NoScope = 34,
        PrecursorRune = 35,
        ComboSuccess = 36,
        Plan = 37,
        WinningSpree = 38,
        Alliance = 39,
        Espionage = 40,
        Lucky = 41,
        PlotArmor = 42,
        Undercover = 43,
        SabotageSupplies = 44,
        Scan = 45,
        ApplePie = 46,
        JetpackSupercharged = 47,
        IceCream = 48,
        GoodFeeling = 49,
        AllYourBase = 50,
        HighGround = 51,
        Calibration = 52,
        Potg = 53,
        Outmaneuver = 54,
        Meme = 55,
        Download = 56,
        Sudoku = 57,
        MVP = 58,
    }
}

public sealed class MissionLogDBRow(string id, params string[] cells) : TextRow(id, cells);
