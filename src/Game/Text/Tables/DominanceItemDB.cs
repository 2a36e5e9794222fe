/*
 * Defines the text table for the effects of the league bonuses, whose rows are looked up by name.
 */
namespace Quillocks.Game.Text;

/// <summary>Effects of the league's in-battle bonuses, reached by the bonus's name.</summary>
public sealed class DominanceItemDB() : TextTable<DominanceItemDB.rowIds, DominanceItemDBRow>((id, cells) => new(id, cells))
{
    public static DominanceItemDB Instance => NestedDominanceItemDB.instance;

    static class NestedDominanceItemDB
    {
        public static readonly DominanceItemDB instance = new();
    }

    /// <summary>
    /// Each name has to be spelled exactly like its bonus, since the name is the link between them;
    /// the position matters less here than in tables reached by number.
    /// </summary>
    public enum rowIds
    {
        FullHeal,
        ExtraShot,
        SuperTeam,
        Shield,
        GemCap,
        ClearBlocks,
        HackAll,
        StunAll,
        PanicAll,
        DecayAll,
        MaxHpUp,
        Randomize,
    }
}

public sealed class DominanceItemDBRow(string id, params string[] cells) : TextRow(id, cells);
