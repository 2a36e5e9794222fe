/*
 * Defines the text table for the words of the battle display, shared through Instance.
 */
namespace Quillocks.Game.Text;

/// <summary>Words of the battle display.</summary>
public sealed class CombatDB() : TextTable<CombatDB.rowIds, CombatDBRow>((id, cells) => new(id, cells))
{
    public static CombatDB Instance => NestedCombatDB.instance;

    static class NestedCombatDB
    {
        public static readonly CombatDB instance = new();
    }

    /// <summary>
    /// The names identify the texts, so renaming one here means renaming it wherever its row is
    /// defined or asked for.
    /// </summary>
    public enum rowIds
    {
        Energy,
        InsufficientEnergy,
        Wave,
        Warning,
        BossBattle,
        Name,
        Weakness,
        DangerLevel,
        Score,
        NoTarget,
        PanicMode,
        Resist,
        Immune,
    }
}

public sealed class CombatDBRow(string id, params string[] cells) : TextRow(id, cells);
