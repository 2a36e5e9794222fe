/*
 * Holds the table of super names behind one shared instance, which the nested class builds on
 * first need. Its ids take their numbers from their position in the enum.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the supers. Its ids are the game's super ids, and name their icons and attacks.</summary>
public sealed class SuperDB() : TextTable<SuperDB.rowIds, SuperDBRow>((id, cells) => new(id, cells))
{
    public static SuperDB Instance => NestedSuperDB.instance;

    static class NestedSuperDB
    {
        public static readonly SuperDB instance = new();
    }

    /// <summary>
    /// Numbers run from Null at 0 to Reflector at 37. Inserting or moving an entry renumbers those
    /// after it, so a super id kept as a number would then mean another super.
    /// </summary>
    public enum rowIds
    {
        Null,
        BigShot,
        Curse,
        RocketSwarm,
        StasisField,
        Heal,
        Decay,
        Panic,
        Hack,
        AcidBlast,
        Shockwave,
        Firestorm,
        Blizzard,
        HighNoon,
        Hack1337,
        FullHeal,
        ExtraShot,
        SuperTeam,
        Shield,
        GemCap,
        ClearBlocks,
        TimeBreak,
        Chaos,
        Pandemic,
        Scanner,
        NegatronBomb,
        LetsDance,
        Enfeeble,
        MaxHpUp,
        ArmorBreak,
        ElementalBreak,
        AcidBlast2,
        Shockwave2,
        Firestorm2,
        Blizzard2,
        Incinerate,
        Quake,
        Reflector,
    }
}

public sealed class SuperDBRow(string id, params string[] cells) : TextRow(id, cells);
