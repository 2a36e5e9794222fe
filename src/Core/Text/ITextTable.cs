namespace Quillocks.Core.Text;

/// <summary>Lets generic code read any table by names alone.</summary>
public interface ITextTable
{
    ITextRow? GetGenRow(string? in_RowString);
}

/// <summary>One entry of an <see cref="ITextTable"/>.</summary>
public interface ITextRow
{
    string GetStringData(string colID);
}
