/*
 * Holds the ability descriptions and the ids that name their rows. Callers share one table through
 * Instance, which reads a field of a nested class, so the table is built no later than the first
 * such read. The lambda handed to TextTable turns an id and its cells into an
 * AbilityDescriptionDBRow.
 */
namespace Quillocks.Core.Text;

/// <summary>What each ability does; {0} is its strength. Numbered like <see cref="AbilityDB"/>.</summary>
public sealed class AbilityDescriptionDB()
    : TextTable<AbilityDescriptionDB.rowIds, AbilityDescriptionDBRow>((id, cells) => new(id, cells))
{
    public static AbilityDescriptionDB Instance => NestedAbilityDescriptionDB.instance;

    static class NestedAbilityDescriptionDB
    {
        public static readonly AbilityDescriptionDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// Zero is also the enum's default, so an id that was never set reads as NULL and not as an
        /// ability; the named abilities run from 1 to 39.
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

public sealed class AbilityDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
