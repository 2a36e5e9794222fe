/*
 * Defines the text table for the lines of a mission's log. The order of the enum carries meaning,
 * as it splits the lines into two groups, and the shared Instance gives access to the rows.
 */
namespace Quillocks.Game.Text;

/// <summary>Lines of a mission's log: setbacks up to Wifi, then successes. {0} is the hero, {1} a partner.</summary>
public sealed class MissionLogDB() : TextTable<MissionLogDB.rowIds, MissionLogDBRow>((id, cells) => new(id, cells))
{
    public static MissionLogDB Instance => NestedMissionLogDB.instance;

    static class NestedMissionLogDB
    {
        public static readonly MissionLogDB instance = new();
    }

    /// <summary>
    /// The first group runs from StartEncounter = 0 to Wifi = 32, the second from CriticalHit = 33
    /// to MVP = 58. A new line has to go on the right side of that border, or it would count as the
    /// opposite outcome.
    /// </summary>
    public enum rowIds
    {
        StartEncounter,
        BadFeeling,
        ItsATrap,
        LaserMirror,
        TummyAche,
        Tripped,
        BoobyTrap,
        Ambushed,
        Forgot,
        Quarrel,
        Lost,
        Map,
        Refuel,
        WeaponJam,
        Captured,
        Snacks,
        JetpackFailed,
        ZorgonLeeches,
        Backflip,
        ComboFail,
        SabotageZarn,
        LostHealthPack,
        SuperMiss,
        Cold,
        Panic,
        Confuse,
        Slimed,
        Teleport,
        Fever,
        Stolen,
        Gum,
        Hacked,
        Wifi,
        CriticalHit,
        NoScope,
        PrecursorRune,
        ComboSuccess,
        Plan,
        WinningSpree,
        Alliance,
        Espionage,
        Lucky,
        PlotArmor,
        Undercover,
        SabotageSupplies,
        Scan,
        ApplePie,
        JetpackSupercharged,
        IceCream,
        GoodFeeling,
        AllYourBase,
        HighGround,
        Calibration,
        Potg,
        Outmaneuver,
        Meme,
        Download,
        Sudoku,
        MVP,
    }
}

/// <summary>
/// The text cells are templates, so a translation has to keep {0} and {1} with the same meaning,
/// though it may change their order.
/// </summary>
public sealed class MissionLogDBRow(string id, params string[] cells) : TextRow(id, cells);
