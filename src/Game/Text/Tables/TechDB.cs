/*
 * Holds the table of tech tier names behind one shared instance, built on first need, with ids
 * laid out as a regular grid.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the tech tiers: ten tiers of four kinds.</summary>
public sealed class TechDB() : TextTable<TechDB.rowIds, TechDBRow>((id, cells) => new(id, cells))
{
    public static TechDB Instance => NestedTechDB.instance;

    static class NestedTechDB
    {
        public static readonly TechDB instance = new();
    }

    /// <summary>
    /// Each tier takes four numbers in the order Life, Boom, Plasma, Shield, so an id is (tier - 1)
    /// * 4 + kind: T3Plasma is 2 * 4 + 2 = 10. There is no null entry, so an unset value reads as
    /// T1Life.
    /// </summary>
    public enum rowIds
    {
        T1Life,
        T1Boom,
        T1Plasma,
        T1Shield,
        T2Life,
        T2Boom,
        T2Plasma,
        T2Shield,
        T3Life,
        T3Boom,
        T3Plasma,
        T3Shield,
        T4Life,
        T4Boom,
        T4Plasma,
        T4Shield,
        T5Life,
        T5Boom,
        T5Plasma,
        T5Shield,
        T6Life,
        T6Boom,
        T6Plasma,
        T6Shield,
        T7Life,
        T7Boom,
        T7Plasma,
        T7Shield,
        T8Life,
        T8Boom,
        T8Plasma,
        T8Shield,
        T9Life,
        T9Boom,
        T9Plasma,
        T9Shield,
        T10Life,
        T10Boom,
        T10Plasma,
        T10Shield,
    }
}

public sealed class TechDBRow(string id, params string[] cells) : TextRow(id, cells);
