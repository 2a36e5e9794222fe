namespace Quillocks.Game.Text;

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
        Null,
        Beginner,
        Veteran,
        Elite,
        Legendary,
    }
}

public sealed class SpecialEventDBRow(string id, params string[] cells) : TextRow(id, cells);
