/*
 * Holds the bonus effects as one table, shared through Instance.
 */
namespace Quillocks.Core.Text;

/// <summary>Effects of the league's in-battle bonuses, reached by the bonus's name.</summary>
public sealed class DominanceItemDB() : TextTable<DominanceItemDB.rowIds, DominanceItemDBRow>((id, cells) => new(id, cells))
{
    public static DominanceItemDB Instance => NestedDominanceItemDB.instance;

    static class NestedDominanceItemDB
    {
        public static readonly DominanceItemDB instance = new();
    }

    /// <summary>
    /// Some of these names also stand in SuperDB under other numbers: FullHeal is 0 here and 15
    /// there, MaxHpUp 10 and 28. A cast between the two enums would pick another row, so match them
    /// by name.
    /// </summary>
    public enum rowIds
    {
        FullHeal = 0,
        ExtraShot = 1,
        SuperTeam = 2,
        Shield = 3,
        GemCap = 4,
        ClearBlocks = 5,
        HackAll = 6,
        StunAll = 7,
        PanicAll = 8,
        DecayAll = 9,
        MaxHpUp = 10,
        Randomize = 11,
    }
}

public sealed class DominanceItemDBRow(string id, params string[] cells) : TextRow(id, cells);
