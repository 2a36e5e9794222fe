/*
 * Holds the table of super descriptions behind one lazily built shared instance, with an id list
 * of its own that runs close to the one in SuperDB.
 */
namespace Quillocks.Game.Text;

/// <summary>What each super does; {0} is its strength. Joined to <see cref="SuperDB"/> by name: the numbers differ.</summary>
public sealed class SuperDescriptionDB()
    : TextTable<SuperDescriptionDB.rowIds, SuperDescriptionDBRow>((id, cells) => new(id, cells))
{
    public static SuperDescriptionDB Instance => NestedSuperDescriptionDB.instance;

    static class NestedSuperDescriptionDB
    {
        public static readonly SuperDescriptionDB instance = new();
    }

    /// <summary>
    /// Never cast between this enum and SuperDB.rowIds. Number 2 is Enfeeble here but Curse there,
    /// and 27 is the reverse. MaxHpUp, 28 there, has no entry here, so ArmorBreak and those after
    /// it are one lower.
    /// </summary>
    public enum rowIds
    {
        Null,
        BigShot,
        Enfeeble,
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
        Curse,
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

public sealed class SuperDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
