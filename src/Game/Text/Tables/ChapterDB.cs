/*
 * Defines the text table for chapter titles and shares one copy of it through Instance.
 */
namespace Quillocks.Game.Text;

/// <summary>Titles of the campaign's chapters.</summary>
public sealed class ChapterDB() : TextTable<ChapterDB.rowIds, ChapterDBRow>((id, cells) => new(id, cells))
{
    public static ChapterDB Instance => NestedChapterDB.instance;

    static class NestedChapterDB
    {
        public static readonly ChapterDB instance = new();
    }

    /// <summary>
    /// The number in each name equals its value, from Chapter0 = 0 to Chapter19 = 19, so a chapter
    /// number can be cast to its id. An insertion or a gap would break that match.
    /// </summary>
    public enum rowIds
    {
        Chapter0,
        Chapter1,
        Chapter2,
        Chapter3,
        Chapter4,
        Chapter5,
        Chapter6,
        Chapter7,
        Chapter8,
        Chapter9,
        Chapter10,
        Chapter11,
        Chapter12,
        Chapter13,
        Chapter14,
        Chapter15,
        Chapter16,
        Chapter17,
        Chapter18,
        Chapter19,
    }
}

public sealed class ChapterDBRow(string id, params string[] cells) : TextRow(id, cells);
