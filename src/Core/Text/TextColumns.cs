namespace Quillocks.Core.Text;

/// <summary>The columns of a text table: one per <see cref="Language"/>, and a last one that no player is offered.</summary>
public static class TextColumns
{
    public const int UpToPortuguese = (int)Language.Portuguese + 1;
    public const int UpToRussian = (int)Language.Russian + 1;
    public const int All = UpToRussian + 1;

    static readonly string[] Ids = [.. Enum.GetNames<Language>(), "Manglish"];

    public static string IdOf(int column) => Ids[column];

    /// <summary>The column with exactly this id, or -1.</summary>
    public static int IndexOf(string? id) => Array.IndexOf(Ids, id);
}
