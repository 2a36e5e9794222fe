namespace Quillocks.Core.Text;

/// <summary>One text in every language. A missing translation is the empty text: nothing falls back to English.</summary>
public class TextRow : ITextRow
{
    readonly string[] cells;

    /// <param name="id">Not kept: a row is known by its place in its table.</param>
    /// <param name="cells">One text per column, in column order.</param>
    public TextRow(string id, params string[] cells) => this.cells = Array.ConvertAll(cells, cell => cell.Trim());

    public string _English => this[(int)Language.English];
    public string _Japanese => this[(int)Language.Japanese];
    public string _German => this[(int)Language.German];
    public string _Spanish => this[(int)Language.Spanish];
    public string _Chinese => this[(int)Language.Chinese];
    public string _Italian => this[(int)Language.Italian];
    public string _French => this[(int)Language.French];
    public string _Korean => this[(int)Language.Korean];
    public string _Portuguese => this[(int)Language.Portuguese];
    public string _Russian => this[(int)Language.Russian];
    public string _Manglish => this[TextColumns.All - 1];

    public int Length => cells.Length;

    public string this[int i] => GetStringDataByIndex(i);

    public string GetStringDataByIndex(int index) => index >= 0 && index < cells.Length ? cells[index] : "";

    public string GetStringData(string colID) => this[TextColumns.IndexOf(colID)];

    public override string ToString() => string.Concat(cells.Select((cell, i) => $"{{{TextColumns.IdOf(i)} : {cell}}} "));
}
