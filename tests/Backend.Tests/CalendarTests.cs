/*
 * Walks a backend's clock through 366 days and checks on each one that the league, boss, story and
 * season records agree with each other, with the title data and with the news. The clock is shared
 * with the backend, so advancing it is all that moves the calendar on. A second test pins down the
 * edges of Period.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Quillocks.Backend.Events;

namespace Quillocks.Backend.Tests;

public class CalendarTests
{
    /// <summary>
    /// The first run starts 200 days before the first story and passes its start on the way. The
    /// second lies wholly after it.
    /// </summary>
    [Theory]
    [InlineData(-200)]
    [InlineData(2500)]
    public async Task EveryDayHasItsEventsAndTheirNews(int daysAfterFirstWeek)
    {
        var clock = new FakeTimeProvider(Deployment.Content.Calendar.FirstWeek.AddDays(daysAfterFirstWeek));
        using var backend = GameBackend.Open(Deployment.Content, GameBackend.InMemory, clock);
        var namesSeen = new HashSet<string>();
        for (int day = 0; day < 366; day++, clock.Advance(TimeSpan.FromDays(1)))
        {
            var now = clock.GetUtcNow().UtcDateTime;
            // Logs in again each day, because login tokens run out by the same clock.
            var player = await new Player(backend).LoginAsync(IdentityProvider.Device, "phone");
            var league = JsonNode.Parse((await player.AskAsync(new GetDominationLeagueData())).Json)!;
            var boss = await RecordAsync("MobBossEventData");
            var story = await RecordAsync("SpecialEventData");
            var season = await RecordAsync("SeasonalEventData");
            // Before the first story, it is announced with its start.
            var firstStory = Deployment.Content.Calendar.FirstWeek.UtcDateTime;
            Assert.All([league, boss, season], record => Assert.True((bool)record["eventActive"]!));
            Assert.Equal(now >= firstStory, (bool)story["eventActive"]!);
            namesSeen.UnionWith([$"{boss["bossName"]}", $"{story["eventName"]}", $"{season["eventName"]}"]);

            Assert.InRange(Date(boss["endDate"]) - now, TimeSpan.FromSeconds(1), TimeSpan.FromDays(7));
            // The league gives its end as text whose first ten characters are the date. The boss
            // week ends at noon on that date.
            Assert.Equal(Date(boss["endDate"]), Date($"{league["endDate"]}"[..10]).AddHours(12));
            Assert.True(now >= firstStory ? Date(story["startDate"]) <= now : Date(story["startDate"]) == firstStory);
            // A story may be past its end only while its shop still has items to offer.
            bool hasShop = (int)story["eventType"]! == 0 && (await RecordAsync("EventItemsList"))["list"]!.AsArray().Count > 0;
            Assert.True(now < Date(story["endDate"]) || hasShop);

            int episodes = (int)story["levelCount"]!;
            // Episodes count from 0: with a levelCount of 5, EventLevel4 exists and EventLevel5
            // does not. Unknown keys are left out of the answer and do not make the request fail.
            Assert.Equal(episodes - 1, (int)(await RecordAsync($"EventLevel{episodes - 1}"))["levelIndex"]!);
            string[] present = ["Paradigm", "EndlessLevel", "MobBossLevel", "AdMediation-Android", $"EventDialog{episodes - 1}"];
            var found = await player.AskAsync(new GetTitleData([.. present, $"EventLevel{episodes}", "EventLevel-1", "Unknown"]));
            Assert.Equal(present, found.Data.Keys);

            var news = (await player.AskAsync(new GetTitleNews())).News;
            Assert.NotEmpty(news);
            Assert.Equal(news.Select(item => item.Timestamp).OrderDescending(), news.Select(item => item.Timestamp));

            // The week's boss is in the news from the same moment, and neither moves for the other.
            Assert.Equal(Date(boss["endDate"]).AddDays(-7), news.Single(item => item.Title == "A new league week").Timestamp);
            Assert.All(news,
                item => Assert.InRange(now, item.Timestamp, item.Timestamp.AddDays((int)JsonNode.Parse(item.Body)!["days"]!)));

            async Task<JsonNode> RecordAsync(string key) =>
                JsonNode.Parse((await player.AskAsync(new GetTitleData([key]))).Data[key])!;
        }

        var calendar = Deployment.Content.Calendar;
        // Each boss, story and season must turn up within the year, and under a name of its own,
        // as a shared name would leave the set too small.
        Assert.Equal(calendar.Bosses.Length + calendar.Stories.Length + calendar.Seasons.Length, namesSeen.Count);
    }

    /// <summary>
    /// Second 604799 is still in period 0, and second 604800 opens period 1. One second before the
    /// start belongs to period -1, not 0, and Pick then wraps round to the last item.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "c")]
    [InlineData(0, 0, "a")]
    [InlineData(7 * 86400 - 1, 0, "a")]
    [InlineData(7 * 86400, 1, "b")]
    public void APeriodHoldsItsStartButNotItsEnd(int seconds, int number, string turn)
    {
        var period = Period.Around(DateTime.UnixEpoch.AddSeconds(seconds), DateTime.UnixEpoch, days: 7);
        Assert.Equal((number, turn), (period.Number, period.Pick(["a", "b", "c"])));
    }

    static DateTime Date(JsonNode? text) => DateTime.Parse($"{text}", CultureInfo.InvariantCulture);
}
