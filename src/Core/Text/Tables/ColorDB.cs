namespace Quillocks.Core.Text;

/// <summary>Names of the colours, reached by the colour's number. Black has no row.</summary>
public sealed class ColorDB() : TextTable<ColorDB.rowIds, ColorDBRow>((id, cells) => new(id, cells))
{
    public static ColorDB Instance => NestedColorDB.instance;

    static class NestedColorDB
    {
        public static readonly ColorDB instance = new();
    }

    public enum rowIds
    {
        NONE = 0,
        RED = 1,
        GREEN = 2,
        BLUE = 3,
        YELLOW = 4,
        PURPLE = 5,
    }
}

public sealed class ColorDBRow(string id, params string[] cells) : TextRow(id, cells);
