/*
 * Holds the loot names as one table, shared through Instance, whose rowIds carry the loot numbers.
 */
namespace Quillocks.Core.Text;

/// <summary>Names of the loot kinds, reached by the loot's number.</summary>
public sealed class LootDB() : TextTable<LootDB.rowIds, LootDBRow>((id, cells) => new(id, cells))
{
    public static LootDB Instance => NestedLootDB.instance;

    /// <summary>
    /// The runtime runs a static initializer once, even when several threads ask at the same time,
    /// so the shared table needs no lock of its own.
    /// </summary>
    static class NestedLootDB
    {
        public static readonly LootDB instance = new();
    }

    /// <summary>
    /// Since loot is reached by number, changing a value here changes which name a given number
    /// leads to.
    /// </summary>
    public enum rowIds
    {
        Null = 0,
        StickyStuff = 1,
        SpikyStuff = 2,
        SpringyStuff = 3,
        MetalStuff = 4,
        AwesomeStuff = 5,
        BrainyStuff = 6,
        ColdStuff = 7,
        ComputerStuff = 8,
        CreepyStuff = 9,
        DangerousStuff = 10,
        FluffyStuff = 11,
        FusionStuff = 12,
        GlowyStuff = 13,
        GoldStuff = 14,
        HeartyStuff = 15,
        HeavyStuff = 16,
        HotStuff = 17,
        IckyStuff = 18,
        LiquidStuff = 19,
        PixellyStuff = 20,
        PlantStuff = 21,
        PortalStuff = 22,
        ShinyStuff = 23,
        SilverStuff = 24,
        SlimyStuff = 25,
        StinkyStuff = 26,
        StringyStuff = 27,
        SweetStuff = 28,
        StarryStuff = 29,
        HipStuff = 30,
        /// <summary>
        /// Medal sits among the Stuff ids, with five more after it, so it does not mark the end of
        /// a range.
        /// </summary>
        Medal = 31,
        SpookyStuff = 32,
        IcyStuff = 33,
        LuckyStuff = 34,
        EvilStuff = 35,
        NegativeStuff = 36,
    }
}

public sealed class LootDBRow(string id, params string[] cells) : TextRow(id, cells);
