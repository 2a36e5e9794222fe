namespace Quillocks.Core.Text;

/// <summary>One text in every language. A missing translation is the empty text: nothing falls back to English.</summary>
public class TextRow : ITextRow
{
    readonly string[] cells;

    /// <param name="id">Not kept: a row is known by its place in its table.</param>
    /// <param name="cells">One text per column, in column order.</param>
    public TextRow(string id, params string[] cells) => this.cells = Array.ConvertAll(cells, cell => cell.Trim());

    public int Length => cells.Length;

    public string this[int i] => GetStringDataByIndex(i);

    public string GetStringDataByIndex(int index) => index >= 0 && index < cells.Length ? cells[index] : "";

    public string GetStringData(string colID) => this[TextColumns.IndexOf(colID)];

    public override string ToString() => string.Concat(cells.Select((cell, i) => $"{{{TextColumns.IdOf(i)} : {cell}}} "));
}
