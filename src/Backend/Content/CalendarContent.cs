namespace Quillocks.Backend.Content;

/// <summary>The order in which events come round.</summary>
/// <param name="FirstWeek">The start of week 0, and of the first story.</param>
/// <param name="Bosses">Files in "bosses", one a week.</param>
/// <param name="Stories">Files in "stories", each for <paramref name="StoryDays"/> days, its shop's included.</param>
sealed record CalendarContent(
    DateTimeOffset FirstWeek, string MinAppVersion, string[] Bosses, int StoryDays, string[] Stories, Season[] Seasons) : IChecked
{
    const int MonthsPerYear = 12;

    public void Check()
    {
        Rule.Holds(FirstWeek.UtcDateTime.TimeOfDay == TimeSpan.FromHours(12),
            "the game ends a league at noon UTC, so weeks start then");
        Rule.Holds(Version.TryParse(MinAppVersion, out var version) && version.Build >= 0, "minAppVersion is major.minor.patch");
        Rule.Holds(Bosses.Length > 1 && Stories.Length > 1,
            "the game tells a new boss or story by its name, so each list needs two");
        Rule.Holds(StoryDays > 0, "storyDays must be above 0");
        Rule.Holds(Seasons.SelectMany(season => season.Months).Order().SequenceEqual(Enumerable.Range(1, MonthsPerYear)),
            "every month needs exactly one season");
    }
}

/// <summary>A seasonal event and the months (1 to 12, in UTC) in which it runs.</summary>
sealed record Season(int[] Months, string EventName, string EventFolder, int EventMode, int Loot);
