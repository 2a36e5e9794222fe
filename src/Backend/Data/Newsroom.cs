using Quillocks.Backend.Content;
using Quillocks.Backend.Events;

namespace Quillocks.Backend.Data;

/// <summary>
/// Dates the news: an article about an event is published anew each time that event comes round, and goes with it.
/// An article published on a date stays in the news from then on: the game shows it as long as its packet says, and
/// tells in its log when it has been retracted.
/// </summary>
static class Newsroom
{
    public static TitleNews Publish(IReadOnlyList<Article> articles, Programme today)
    {
        var items = new List<NewsItem>();
        foreach (var article in articles)
        {
            if (Window(article, today) is { } window && window.Start <= today.Now
                && (article.Published is not null || today.Now < window.End))
            {
                items.Add(new NewsItem(article.Title, window.Start, article.Body(window.End - window.Start)));
            }
        }

        // The latest first; articles of one moment keep their order in the file.
        return new TitleNews([.. items.OrderByDescending(item => item.Timestamp)]);
    }

    static Period? Window(Article article, Programme today) => article switch
    {
        { Published: { } date } => new Period(0, date.UtcDateTime, date.UtcDateTime + article.Length),
        { During: Article.EveryWeek } => today.Week,
        _ when article.During == today.Boss.Name => today.Week,
        _ when article.During == today.Story.Name => today.StoryRun,
        _ => null,
    };
}
