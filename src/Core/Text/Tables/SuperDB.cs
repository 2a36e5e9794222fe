/*
 * Holds the names of the supers as one table, shared through Instance. Because the names of the
 * ids also lead to icons and attacks, renaming one reaches further than the text shown.
 */
namespace Quillocks.Core.Text;

/// <summary>Names of the supers. Its ids are the game's super ids, and name their icons and attacks.</summary>
public sealed class SuperDB() : TextTable<SuperDB.rowIds, SuperDBRow>((id, cells) => new(id, cells))
{
    public static SuperDB Instance => NestedSuperDB.instance;

    static class NestedSuperDB
    {
        public static readonly SuperDB instance = new();
    }

    public enum rowIds
    {
        Null = 0,
        BigShot = 1,
        /// <summary>
        /// Curse and Enfeeble, 27, have each other's numbers in SuperDescriptionDB, so a cast
        /// between the enums would swap their texts.
        /// </summary>
        Curse = 2,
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
        Enfeeble = 27,
        /// <summary>
        /// SuperDescriptionDB has no such id, so a lookup of this name there must allow for finding
        /// nothing.
        /// </summary>
        MaxHpUp = 28,
        ArmorBreak = 29,
        ElementalBreak = 30,
        AcidBlast2 = 31,
        Shockwave2 = 32,
        Firestorm2 = 33,
        Blizzard2 = 34,
        Incinerate = 35,
        Quake = 36,
        Reflector = 37,
    }
}

public sealed class SuperDBRow(string id, params string[] cells) : TextRow(id, cells);
