/*
 * Reads every content file into records when it is constructed, so an instance exists only if all
 * of them passed. ContentFolder runs each record's own Check, then the extra check passed from
 * here for rules that span several files.
 */
using Quillocks.Backend.Content;

namespace Quillocks.Backend;

/// <summary>The backend's content folder, read and checked once. It never changes, so backends can share it.</summary>
public sealed class BackendContent
{
    /// <summary>
    /// The order matters: the calendar names the boss and story files and bounds the stories, and
    /// the news check needs the names of both.
    /// </summary>
    BackendContent(ContentFolder folder)
    {
        TitleData = folder.Read<Dictionary<string, string>>("title-data.json");
        Achievements = folder.Read<string[]>("achievements.json");
        Statistics = folder.Read<StatisticsContent>("statistics.json");
        Mail = folder.Read<MailContent>("mail.json");
        Store = folder.Read<StoreContent>("store.json");
        Calendar = folder.Read<CalendarContent>("calendar.json");
        League = folder.Read<LeagueContent>("league.json");
        Bosses = [.. Calendar.Bosses.Select(file => folder.Read<Boss>($"bosses/{file}.json"))];
        Stories = [.. Calendar.Stories.Select(file => folder.Read<Story>($"stories/{file}.json", CheckFitsCalendar))];
        News = folder.Read<NewsContent>("news.json", CheckOccasions).Compose();
    }

    internal IReadOnlyDictionary<string, string> TitleData { get; }
    internal IReadOnlyList<string> Achievements { get; }
    internal StatisticsContent Statistics { get; }
    internal MailContent Mail { get; }
    internal StoreContent Store { get; }
    internal CalendarContent Calendar { get; }
    internal LeagueContent League { get; }
    internal IReadOnlyList<Boss> Bosses { get; }
    internal IReadOnlyList<Story> Stories { get; }
    internal IReadOnlyList<Article> News { get; }

    /// <exception cref="InvalidDataException">A file is missing or wrong; the message names it and the reason.</exception>
    public static BackendContent Load(string directory) => new(new ContentFolder(directory));

    /// <summary>
    /// With storyDays at 10, for example, shopDays may be 0 to 9, so a story keeps at least one day
    /// without its shop.
    /// </summary>
    void CheckFitsCalendar(Story story) =>
        Rule.Holds(story.ShopDays >= 0 && story.ShopDays < Calendar.StoryDays,
            "shopDays must be less than the calendar's storyDays");

    void CheckOccasions(NewsContent news)
    {
        // Occasions go by the Name inside each boss or story, not by its file name.
        string[] occasions = [Article.EveryWeek, .. Bosses.Select(boss => boss.Name), .. Stories.Select(story => story.Name)];
        foreach (var article in news.Articles)
        {
            // An undated article must name a known occasion exactly; a dated one must last longer
            // than zero. The first that fails stops the load, and Read puts the file's path before
            // the message.
            Rule.Holds(article.Published is null ? occasions.Contains(article.During) : article.Length > TimeSpan.Zero,
                $"\"{article.Title}\" needs \"published\" and \"days\", or \"during\" one of: {string.Join(", ", occasions)}");
        }
    }
}
