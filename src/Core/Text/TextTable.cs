using System.Runtime.CompilerServices;
using Quillocks.Engine;

namespace Quillocks.Core.Text;

/// <summary>A read-only table of texts, filled from the sheet named after it and shared by all worlds.</summary>
/// <typeparam name="TId">The entries. Saves and content store them by number and name: never reorder or rename.</typeparam>
/// <typeparam name="TRow">The table's own row type.</typeparam>
public abstract class TextTable<TId, TRow> : ITextTable
    where TId : struct, Enum
    where TRow : TextRow
{
    readonly Dictionary<string, TRow> rowsByName;

    protected TextTable(Func<string, string[], TRow> makeRow, int columns = TextColumns.All)
    {
        var sheet = TextSheet.Load(GetType().Name);
        sheet.RequireIds(RowNames);
        Rows = [.. sheet.Lines.Select(line => makeRow(line.Id, line.Cells[..columns]))];
        rowsByName = RowNames.Zip(Rows).ToDictionary();
    }

    public IReadOnlyList<string> RowNames { get; } = Enum.GetNames<TId>();

    public IReadOnlyList<TRow> Rows { get; }

    public TRow? GetRow(TId in_RowID)
    {
        var number = Unsafe.BitCast<TId, int>(in_RowID);
        return number >= 0 && number < Rows.Count
            ? Rows[number]
            : NotFound($"{number} not found: {GetType().Name} has {Rows.Count} rows.");
    }

    public TRow? GetRow(string? in_RowString) =>
        rowsByName.GetValueOrDefault(in_RowString ?? "")
        ?? NotFound($"{in_RowString} is not a member of the rowIds enumeration.");

    public ITextRow? GetGenRow(string? in_RowString) => GetRow(in_RowString);

    static TRow? NotFound(string message)
    {
        Log.Error(message);
        return null;
    }
}
