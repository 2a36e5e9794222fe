/*
 * Holds the tech descriptions as one table, shared through Instance.
 */
namespace Quillocks.Core.Text;

/// <summary>What each type of tech improves.</summary>
public sealed class TechDescriptionDB() : TextTable<TechDescriptionDB.rowIds, TechDescriptionDBRow>((id, cells) => new(id, cells))
{
    public static TechDescriptionDB Instance => NestedTechDescriptionDB.instance;

    static class NestedTechDescriptionDB
    {
        public static readonly TechDescriptionDB instance = new();
    }

    /// <summary>
    /// Life is 1 here but 0 among the kinds of TechDB, so the numbers differ by one, and Shield has
    /// no id.
    /// </summary>
    public enum rowIds
    {
        Null = 0,
        Life = 1,
        Boom = 2,
        Plasma = 3,
    }
}

public sealed class TechDescriptionDBRow(string id, params string[] cells) : TextRow(id, cells);
