using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Chapters;

/// <summary>The campaign's chapters in order, with their levels. Every world shares it.</summary>
sealed record ChapterData(IReadOnlyList<Chapter> Chapters)
{
    public const string File = "data/Chapters.json";
    public const int ChaptersPerSeason = 10;

    /// <summary>Every level in play order: a level's place here is the progress that opens it.</summary>
    public IEnumerable<LevelData> Levels => Chapters.SelectMany(chapter => chapter.LevelDatas);

    public static ChapterData Of(ContentIndex content) => content.Shared(File, Read);

    static ChapterData Read(ContentIndex content, string file)
    {
        List<Chapter> chapters = [];
        int progress = 0;
        foreach (var (index, chapter) in content.Json<List<Chapter>>(file).Index())
        {
            chapters.Add(chapter with
            {
                ChapterName = (ChapterDB.RowIds)index,
                LevelDatas = [.. Enumerable.Range(0, chapter.Levels).Select(i => LevelData.Load(content, $"C{index}L{i}"))],
                MinProgress = [.. Enumerable.Range(progress, Math.Max(1, chapter.Levels))],
            });
            progress += chapter.Levels;
        }

        return new ChapterData(chapters);
    }
}
