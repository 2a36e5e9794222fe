namespace Quillocks.Core.Text;

/// <summary>Reads a text in the current language, ready to show: <c>PromptsDB.RowIds.NoCards.Text(heroName)</c>.</summary>
/// <remarks>
/// One overload per table, which the build writes beside the table's ids, so that asking for the text of any other
/// enumeration does not compile.
/// </remarks>
public static partial class Texts
{
    /// <summary>A row that was not found reads as the empty text.</summary>
    public static string Text(this TextRow? row, params object?[] values) =>
        row is null ? "" : TextFormat.Fill(TextFormat.BreakLines(row[Languages.Current]), values);
}
