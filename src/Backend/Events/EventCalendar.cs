using Quillocks.Backend.Content;

namespace Quillocks.Backend.Events;

/// <summary>Works out from the clock alone what is on, so that events run for ever and every server agrees.</summary>
sealed class EventCalendar(BackendContent content, TimeProvider clock)
{
    const int DaysPerWeek = 7;

    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>The week of the league and of the boss.</summary>
    public Period Week => WeekAt(Now);

    public Programme Today
    {
        get
        {
            var now = Now;
            var week = WeekAt(now);
            // Before the first story, the first is announced.
            var storySlot = Period.Around(now < Origin ? Origin : now, Origin, content.Calendar.StoryDays);
            var story = storySlot.Pick(content.Stories);
            return new Programme(now, week, week.Pick(content.League.Weeks), week.Pick(content.Bosses), story,
                storySlot with { End = storySlot.End.AddDays(-story.ShopDays) },
                content.Calendar.Seasons.First(season => season.Months.Contains(now.Month)),
                content.Calendar.MinAppVersion);
        }
    }

    /// <summary>When a week of the league and of the boss ends.</summary>
    public DateTime EndOfWeek(int number) => Origin.AddDays(((long)number + 1) * DaysPerWeek);

    DateTime Origin => content.Calendar.FirstWeek.UtcDateTime;

    Period WeekAt(DateTime moment) => Period.Around(moment, Origin, DaysPerWeek);
}

/// <summary>
/// What is on at one moment. After its run, a story stays on for its shop until the next one starts; before the calendar's
/// first story, that story is the one to come.
/// </summary>
sealed record Programme(
    DateTime Now, Period Week, LeagueWeek LeagueWeek, Boss Boss, Story Story, Period StoryRun, Season Season,
    string MinAppVersion)
{
    public bool StoryHasStarted => StoryRun.Start <= Now;
}
