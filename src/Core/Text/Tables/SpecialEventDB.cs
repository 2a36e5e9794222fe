namespace Quillocks.Core.Text;

/// <summary>Difficulty words for special events. No screen shows them, so they are in English only.</summary>
public sealed class SpecialEventDB()
    : TextTable<SpecialEventDB.rowIds, SpecialEventDBRow>((id, cells) => new(id, cells), TextColumns.UpToPortuguese)
{
    public static SpecialEventDB Instance => NestedSpecialEventDB.instance;

    static class NestedSpecialEventDB
    {
        public static readonly SpecialEventDB instance = new();
    }

    public enum rowIds
    {
        Null = 0,
        Beginner = 1,
        Veteran = 2,
        Elite = 3,
        Legendary = 4,
    }
}

public sealed class SpecialEventDBRow(string id, params string[] cells) : TextRow(id, cells);
