/*
 * Defines the text table for ability names. The enum supplies the ids, and the factory passed to
 * TextTable turns an id and its cells into an AbilityDBRow. Callers share one table through
 * Instance.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the abilities. Its ids are the game's ability ids.</summary>
public sealed class AbilityDB() : TextTable<AbilityDB.rowIds, AbilityDBRow>((id, cells) => new(id, cells))
{
    public static AbilityDB Instance => NestedAbilityDB.instance;

    /// <summary>
    /// The runtime runs this static initializer once, even if several threads ask together, so
    /// Instance needs no lock.
    /// </summary>
    static class NestedAbilityDB
    {
        public static readonly AbilityDB instance = new();
    }

    /// <summary>
    /// Values run from NULL = 0 to UPRISING = 39. An id inserted in the middle renumbers those
    /// after it, and AbilityDescriptionDB has to change with it.
    /// </summary>
    public enum rowIds
    {
        NULL,
        CHEERLEADER,
        BATTLETHEME,
        SHOCKPROOF,
        BURNPROOF,
        CRYOPROOF,
        ACIDPROOF,
        FREEFLOW,
        ANTIVIRUS,
        MAINTENANCE,
        TRANQUILITY,
        MARKSMAN,
        LOOTER,
        SUPERHERO,
        BOUNCER,
        SUPERCHARGER,
        TOUGHGUY,
        SUPPLIER,
        EXTRABOOM,
        EXTRALIFE,
        MAXHPUP,
        ATTACKUP,
        BURNRESIST,
        CRYORESIST,
        SHOCKRESIST,
        ACIDRESIST,
        STASISRESIST,
        DECAYRESIST,
        HACKRESIST,
        PANICRESIST,
        PARTNER,
        REBEL,
        VAMPIRIC,
        EBOMB,
        MINISHIELD,
        CRITICALHIT,
        ANTIBIOTICS,
        LEGION,
        HARDSHELL,
        UPRISING,
    }
}

public sealed class AbilityDBRow(string id, params string[] cells) : TextRow(id, cells);
