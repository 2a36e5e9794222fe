/*
 * Holds the tech names as one table, shared through Instance, with one id for each pair of tier
 * and kind.
 */
namespace Quillocks.Core.Text;

/// <summary>Names of the tech tiers: ten tiers of four kinds.</summary>
public sealed class TechDB() : TextTable<TechDB.rowIds, TechDBRow>((id, cells) => new(id, cells))
{
    public static TechDB Instance => NestedTechDB.instance;

    static class NestedTechDB
    {
        public static readonly TechDB instance = new();
    }

    /// <summary>
    /// The value is (tier - 1) * 4 + kind, with Life 0, Boom 1, Plasma 2 and Shield 3. T7Plasma is
    /// 6 * 4 + 2 = 26; back again, 26 / 4 + 1 gives tier 7 and 26 % 4 gives Plasma. The order must
    /// stay as it is for this to hold.
    /// </summary>
    public enum rowIds
    {
        T1Life = 0,
        T1Boom = 1,
        T1Plasma = 2,
        T1Shield = 3,
        T2Life = 4,
        T2Boom = 5,
        T2Plasma = 6,
        T2Shield = 7,
        T3Life = 8,
        T3Boom = 9,
        T3Plasma = 10,
        T3Shield = 11,
        T4Life = 12,
        T4Boom = 13,
        T4Plasma = 14,
        T4Shield = 15,
        T5Life = 16,
        T5Boom = 17,
        T5Plasma = 18,
        T5Shield = 19,
        T6Life = 20,
        T6Boom = 21,
        T6Plasma = 22,
        T6Shield = 23,
        T7Life = 24,
        T7Boom = 25,
        T7Plasma = 26,
        T7Shield = 27,
        T8Life = 28,
        T8Boom = 29,
        T8Plasma = 30,
        T8Shield = 31,
        T9Life = 32,
        T9Boom = 33,
        T9Plasma = 34,
        T9Shield = 35,
        T10Life = 36,
        T10Boom = 37,
        T10Plasma = 38,
        T10Shield = 39,
    }
}

public sealed class TechDBRow(string id, params string[] cells) : TextRow(id, cells);
