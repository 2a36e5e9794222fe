/*
 * Answers three reads that need no player: the time, the news and title data by key. News and
 * event values are worked out anew for each request from the calendar's programme at that moment.
 */
using Quillocks.Backend.Content;
using Quillocks.Backend.Events;
using Quillocks.Backend.Routing;

namespace Quillocks.Backend.Data;

/// <summary>What is the same for every player: the time, the news, fixed settings and the events of the day.</summary>
sealed class TitleData(BackendContent content, EventCalendar calendar) : IService
{
    public void AddRoutes(Router router)
    {
        router.Add<GetTime, TimeResult>((_, _) => Task.FromResult(new TimeResult(calendar.Now)));
        router.Add<GetTitleData, KeyedData>((_, request) => Task.FromResult(Read(Require.Keys(request.Keys))));
        router.Add<GetTitleNews, TitleNews>((_, _) => Task.FromResult(Newsroom.Publish(content.News, calendar.Today)));
    }

    KeyedData Read(string[] keys)
    {
        // One programme serves the whole request, so its keys cannot fall on different sides of a
        // week's end.
        var events = new EventTitleData(content, calendar.Today);
        var data = new Dictionary<string, string>();
        foreach (string key in keys)
        {
            // A fixed setting takes precedence over an event value of the same key; a key that
            // neither knows is left out.
            if ((content.TitleData.GetValueOrDefault(key) ?? events.Find(key)) is { } value)
            {
                data[key] = value;
            }
        }

        return new KeyedData(data);
    }
}
