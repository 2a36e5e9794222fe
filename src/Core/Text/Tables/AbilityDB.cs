/*
 * Ties each ability id to a row of text through the TextTable base, which is given a function that
 * builds an AbilityDBRow from an id and its cells. Callers share the one table behind Instance.
 */
namespace Quillocks.Core.Text;

/// <summary>Names of the abilities. Its ids are the game's ability ids.</summary>
public sealed class AbilityDB() : TextTable<AbilityDB.rowIds, AbilityDBRow>((id, cells) => new(id, cells))
{
    public static AbilityDB Instance => NestedAbilityDB.instance;

    /// <summary>
    /// The runtime initialises this nested class once, even when several threads ask together, and
    /// the table is built as part of that.
    /// </summary>
    static class NestedAbilityDB
    {
        public static readonly AbilityDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// Zero is also the enumeration's default, so an id that was never set reads as NULL.
        /// </summary>
        NULL = 0,
        CHEERLEADER = 1,
        BATTLETHEME = 2,
        SHOCKPROOF = 3,
        BURNPROOF = 4,
        CRYOPROOF = 5,
        ACIDPROOF = 6,
        FREEFLOW = 7,
        ANTIVIRUS = 8,
        MAINTENANCE = 9,
        TRANQUILITY = 10,
        MARKSMAN = 11,
        LOOTER = 12,
        SUPERHERO = 13,
        BOUNCER = 14,
        SUPERCHARGER = 15,
        TOUGHGUY = 16,
        SUPPLIER = 17,
        EXTRABOOM = 18,
        EXTRALIFE = 19,
        MAXHPUP = 20,
        ATTACKUP = 21,
        BURNRESIST = 22,
        CRYORESIST = 23,
        SHOCKRESIST = 24,
        ACIDRESIST = 25,
        STASISRESIST = 26,
        DECAYRESIST = 27,
        HACKRESIST = 28,
        PANICRESIST = 29,
        PARTNER = 30,
        REBEL = 31,
        VAMPIRIC = 32,
        EBOMB = 33,
        MINISHIELD = 34,
        CRITICALHIT = 35,
        ANTIBIOTICS = 36,
        LEGION = 37,
        HARDSHELL = 38,
        UPRISING = 39,
    }
}

public sealed class AbilityDBRow(string id, params string[] cells) : TextRow(id, cells);
