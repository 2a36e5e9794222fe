/*
 * Holds the battle words as one table, shared through Instance, with an id in rowIds to name each
 * word.
 */
namespace Quillocks.Core.Text;

/// <summary>Words of the battle display.</summary>
public sealed class CombatDB() : TextTable<CombatDB.rowIds, CombatDBRow>((id, cells) => new(id, cells))
{
    public static CombatDB Instance => NestedCombatDB.instance;

    static class NestedCombatDB
    {
        public static readonly CombatDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// Zero is a word of its own here, so an id that was never set reads as Energy and not as
        /// missing.
        /// </summary>
        Energy = 0,
        InsufficientEnergy = 1,
        Wave = 2,
        Warning = 3,
        BossBattle = 4,
        Name = 5,
        Weakness = 6,
        DangerLevel = 7,
        Score = 8,
        NoTarget = 9,
        PanicMode = 10,
        Resist = 11,
        Immune = 12,
    }
}

public sealed class CombatDBRow(string id, params string[] cells) : TextRow(id, cells);
