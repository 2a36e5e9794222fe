using System.CommandLine;
using System.Text.RegularExpressions;

namespace Quillocks.Playtest.Gallery;

/// <summary>
/// A walk through some screens, by clicking. Every such class is run by <c>gallery</c>, each in a game of its own.
/// </summary>
interface ITour
{
    /// <summary>How many levels the tour's player has won. The tour starts in the hub, or at the first launch if none.</summary>
    int? Progress => 30;

    /// <param name="snap">Checks the screen's texts and saves its picture under a name, as a rule its menu id.</param>
    void Walk(GameDriver game, Action<string> snap);
}

/// <summary>The <c>gallery</c> verb: saves a picture of every screen, and fails on a text that a player could not read.</summary>
static partial class GalleryCommand
{
    /// <summary>Where this run's pictures go, for a tour that draws a sheet of its own.</summary>
    public static string Folder { get; private set; } = "";

    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var language = new Option<int>("--language") { Description = "The language's number" };
        var only = new Option<string>("--only") { Description = "Tours whose name holds this", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width")
        {
            Description = "The pictures' width in pixels: 1080 is full size, 394 a window 700 pixels high",
            DefaultValueFactory = _ => 540,
        };
        var command = new Command("gallery", "Saves a picture of every screen") { folder, language, only, width };
        command.SetAction(parsed =>
        {
            Folder = parsed.GetRequiredValue(folder);
            return Verbs.All<ITour>()
                .Where(tour => tour.GetType().Name.Contains(parsed.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .AsParallel()
                .Select(tour => Walk(tour, (Language)parsed.GetValue(language), parsed.GetValue(width)))
                .DefaultIfEmpty(1)
                .Max();
        });
        return command;
    }

    static int Walk(ITour tour, Language language, int width) =>
        Verbs.Play(tour.GetType().Name, new DriverOptions { Progress = tour.Progress, Language = language }, game =>
        {
            var problems = new List<string>();
            if (tour.Progress is not null)
                game.EnterHub();
            tour.Walk(game, name =>
            {
                game.Shot(Path.Combine(Folder, $"{name}.png"), width);
                problems.AddRange(game.ShownLabels()
                    .Where(label => ProblemIn(label) is not null)
                    .Select(label => $"{name}: \"{label.Text}\" {ProblemIn(label)}"));
            });
            if (problems.Count > 0)
                throw new PlaytestFailure(string.Join("\n", problems.Distinct()));
        });

    /// <summary>What a player could not read of a label; its size is the one on the screen, as scaled by its parents.</summary>
    static string? ProblemIn(Label label) => ProblemIn(label.Layout, label.Layout.FontSize * label.ScreenScale);

    static string? ProblemIn(TextLayout text, float shownSize) =>
        text.Overflows ? "does not fit"
        : text.HasMissingGlyph ? "has a character that no font has"
        : Placeholder().IsMatch(text.PlainText) ? "has an unfilled placeholder"
        : shownSize < TextLayout.LegibleSize - 0.01f ? $"shows at {shownSize:0.#} units, below {TextLayout.LegibleSize}"
        : text.BreaksWrongly ? "breaks a line before a closing mark or small kana, or after an opening bracket"
        : null;

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
