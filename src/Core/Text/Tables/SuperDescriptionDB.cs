/*
 * Holds the descriptions of the supers as one table, shared through Instance. To get from a super
 * to its description, take the name of its SuperDB id and find the same name in rowIds.
 */
namespace Quillocks.Core.Text;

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
    /// The numbers agree with SuperDB for 0, 1 and 3 to 26 only, so a cast can seem to work when
    /// tried on a few supers.
    /// </summary>
    public enum rowIds
    {
        Null = 0,
        BigShot = 1,
        Enfeeble = 2,
        RocketSwarm = 3,
        StasisField = 4,
        Heal = 5,
        Decay = 6,
        Panic = 7,
        Hack = 8,
        AcidBlast = 9,
        Shockwave = 10,
        Firestorm = 11,
        Blizzard = 12,
        HighNoon = 13,
        Hack1337 = 14,
        FullHeal = 15,
        ExtraShot = 16,
        SuperTeam = 17,
        Shield = 18,
        GemCap = 19,
        ClearBlocks = 20,
        TimeBreak = 21,
        Chaos = 22,
        Pandemic = 23,
        Scanner = 24,
        NegatronBomb = 25,
        LetsDance = 26,
        Curse = 27,
        /// <summary>
        /// From here on each number is one below that in SuperDB, which has MaxHpUp at 28:
        /// ArmorBreak is 28 here and 29 there, Reflector 36 and 37.
        /// </summary>
        ArmorBreak = 28,
        ElementalBreak = 29,
        AcidBlast2 = 30,
        Shockwave2 = 31,
        Firestorm2 = 32,
        Blizzard2 = 33,
        Incinerate = 34,
        Quake = 35,
        Reflector = 36,
    }
}

public sealed class SuperDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
