/*
 * Holds the chapter titles as one table, shared through Instance and built when that is first
 * needed.
 */
namespace Quillocks.Core.Text;

/// <summary>Titles of the campaign's chapters.</summary>
public sealed class ChapterDB() : TextTable<ChapterDB.rowIds, ChapterDBRow>((id, cells) => new(id, cells))
{
    public static ChapterDB Instance => NestedChapterDB.instance;

    static class NestedChapterDB
    {
        public static readonly ChapterDB instance = new();
    }

    /// <summary>
    /// The number in a name equals its value, so chapter 7 is (rowIds)7. No id stands for "none":
    /// an unset value is 0, which is Chapter0.
    /// </summary>
    public enum rowIds
    {
        Chapter0 = 0,
        Chapter1 = 1,
        Chapter2 = 2,
        Chapter3 = 3,
        Chapter4 = 4,
        Chapter5 = 5,
        Chapter6 = 6,
        Chapter7 = 7,
        Chapter8 = 8,
        Chapter9 = 9,
        Chapter10 = 10,
        Chapter11 = 11,
        Chapter12 = 12,
        Chapter13 = 13,
        Chapter14 = 14,
        Chapter15 = 15,
        Chapter16 = 16,
        Chapter17 = 17,
        Chapter18 = 18,
        Chapter19 = 19,
    }
}

public sealed class ChapterDBRow(string id, params string[] cells) : TextRow(id, cells);
