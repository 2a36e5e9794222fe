using Quillocks.Backend.Content;
using Quillocks.Backend.Events;

namespace Quillocks.Backend.Data;

/// <summary>Dates the news: an article about an event is published anew each time that event comes round.</summary>
static class Newsroom
{
    public static TitleNews Publish(IReadOnlyList<Article> articles, Programme today)
    {
        var items = new List<NewsItem>();
        foreach (var article in articles)
        {
            if (Window(article, today) is { } window && window.Start <= today.Now && today.Now < window.End)
            {
                // The game tells items apart by their timestamps.
                var timestamp = window.Start;
                while (items.Exists(item => item.Timestamp == timestamp))
                {
                    timestamp = timestamp.AddSeconds(-1);
                }

                items.Add(new NewsItem(article.Title, timestamp, article.Body((window.End - window.Start).Days)));
            }
        }

        return new TitleNews([.. items.OrderByDescending(item => item.Timestamp)]);
    }

    static Period? Window(Article article, Programme today) => article switch
    {
        { Published: { } date } => new Period(0, date.UtcDateTime, date.UtcDateTime.AddDays(article.Days)),
        { During: Article.EveryWeek } => today.Week,
        _ when article.During == today.Boss.Name => today.Week,
        _ when article.During == today.Story.Name => today.StoryRun,
        _ => null,
    };
}
