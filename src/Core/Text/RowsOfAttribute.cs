namespace Quillocks.Core.Text;

/// <summary>
/// A table whose rows are another table's, in the same order, such as the descriptions beside the names. Its ids are the
/// other's, and the build fails where its own file does not hold them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RowsOfAttribute(string table) : Attribute
{
    public string Table { get; } = table;

    /// <summary>False for a table that holds only the first rows of the other.</summary>
    public bool AllRows { get; init; } = true;
}

/// <summary>
/// An enumeration of the game that is one for each row of a table, numbered as the rows are. The build writes it from the
/// table, so that the two stay one list.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class EnumOfRowsAttribute(string table, string enumeration) : Attribute
{
    public string Table { get; } = table;

    /// <summary>The full name of the enumeration, which is internal to the assembly that asks for it.</summary>
    public string Enumeration { get; } = enumeration;

    /// <summary>The enumeration's name for the table's first row, the empty one, where it is not the table's.</summary>
    public string? Empty { get; init; }
}
