/*
 * Defines the text table for loot names. The enum fixes the number of each kind, and the factory
 * given to TextTable makes the rows, which callers reach through the shared Instance.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the loot kinds, reached by the loot's number.</summary>
public sealed class LootDB() : TextTable<LootDB.rowIds, LootDBRow>((id, cells) => new(id, cells))
{
    public static LootDB Instance => NestedLootDB.instance;

    static class NestedLootDB
    {
        public static readonly LootDB instance = new();
    }

    /// <summary>
    /// A loot number is cast straight to a position in this list: Null is 0, StickyStuff 1, Medal
    /// 31 and NegativeStuff 36. New kinds belong at the end, because an insertion would shift the
    /// names of all later kinds.
    /// </summary>
    public enum rowIds
    {
        Null,
        StickyStuff,
        SpikyStuff,
        SpringyStuff,
        MetalStuff,
        AwesomeStuff,
        BrainyStuff,
        ColdStuff,
        ComputerStuff,
        CreepyStuff,
        DangerousStuff,
        FluffyStuff,
        FusionStuff,
        GlowyStuff,
        GoldStuff,
        HeartyStuff,
        HeavyStuff,
        HotStuff,
        IckyStuff,
        LiquidStuff,
        PixellyStuff,
        PlantStuff,
        PortalStuff,
        ShinyStuff,
        SilverStuff,
        SlimyStuff,
        StinkyStuff,
        StringyStuff,
        SweetStuff,
        StarryStuff,
        HipStuff,
        Medal,
        SpookyStuff,
        IcyStuff,
        LuckyStuff,
        EvilStuff,
        NegativeStuff,
    }
}

public sealed class LootDBRow(string id, params string[] cells) : TextRow(id, cells);
