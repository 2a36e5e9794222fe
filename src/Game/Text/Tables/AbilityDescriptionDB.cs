/*
 * Defines the text table for ability descriptions, a companion to AbilityDB with its own row type
 * and shared instance. The two are separate enums, so only their equal order links a name to its
 * description.
 */
namespace Quillocks.Game.Text;

/// <summary>What each ability does; {0} is its strength. Numbered like <see cref="AbilityDB"/>.</summary>
public sealed class AbilityDescriptionDB()
    : TextTable<AbilityDescriptionDB.rowIds, AbilityDescriptionDBRow>((id, cells) => new(id, cells))
{
    public static AbilityDescriptionDB Instance => NestedAbilityDescriptionDB.instance;

    static class NestedAbilityDescriptionDB
    {
        public static readonly AbilityDescriptionDB instance = new();
    }

    /// <summary>
    /// The order repeats AbilityDB.rowIds from NULL = 0 to UPRISING = 39, so one number finds both
    /// texts: 11 is MARKSMAN in either. The compiler does not check this, so add, move or remove an
    /// id in both enums together.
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

/// <summary>
/// Cells follow the numbers of Language: English first, then Japanese, then German.
/// </summary>
public sealed class AbilityDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
