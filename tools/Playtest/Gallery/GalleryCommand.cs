using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using Quillocks.Core.Text;
using Quillocks.Desktop.Windowing;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;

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
    static readonly ThreadLocal<string> tourFolder = new(() => "");

    /// <summary>Where the pictures of the tour on this thread go, for a tour that draws a sheet of its own.</summary>
    public static string Folder { get => tourFolder.Value!; private set => tourFolder.Value = value; }

    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var language = new Option<string>("--language")
        {
            Description = "The language's number, or all: every language the game offers, each in a folder of its own",
            DefaultValueFactory = _ => "0",
        };
        var only = new Option<string>("--only") { Description = "Tours whose name holds this", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width")
        {
            Description = "The pictures' width in pixels: 1080 is full size; by default that of the narrowest window the game allows",
            DefaultValueFactory = _ => Window.SmallestSize.Width,
        };
        var command = new Command("gallery", "Saves a picture of every screen") { folder, language, only, width };
        command.SetAction(parsed =>
        {
            string root = parsed.GetRequiredValue(folder), chosen = parsed.GetRequiredValue(language);
            IReadOnlyList<Language> languages = chosen == "all" ? Languages.Offered : [(Language)int.Parse(chosen, CultureInfo.InvariantCulture)];
            var tours = Verbs.All<ITour>()
                .Where(tour => tour.GetType().Name.Contains(parsed.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase));
            // One walk at a time to each thread, so that the long ones do not queue up behind each other.
            var walks = languages.SelectMany(_ => tours, (language, tour) => (language, tour)).ToList();
            return Partitioner.Create(walks, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .Select(walk => Walk(walk.tour, walk.language, parsed.GetValue(width),
                    languages.Count > 1 ? Path.Combine(root, walk.language.ToString()) : root))
                .DefaultIfEmpty(1)
                .Max();
        });
        return command;
    }

    static int Walk(ITour tour, Language language, int width, string folder) =>
        Verbs.Play($"{tour.GetType().Name}.{language}", new DriverOptions { Progress = tour.Progress, Language = language }, game =>
        {
            Folder = folder;
            var problems = new List<string>();
            if (tour.Progress is not null)
                game.EnterHub();
            tour.Walk(game, name =>
            {
                game.Shot(Path.Combine(folder, $"{name}.png"), width);
                var shown = game.ShownLabels().ToList();
                problems.AddRange(shown
                    .Where(label => ProblemIn(label) is not null)
                    .Select(label => $"{name}: \"{label.Text}\" {ProblemIn(label)}"));
                problems.AddRange(UnequalPeers(shown).Select(pair =>
                    $"{name}: \"{pair.First.Text}\" and \"{pair.Second.Text}\" stand side by side as equals, " +
                    $"but show at {pair.First.Layout.FontSize:0.#} and {pair.Second.Layout.FontSize:0.#} units"));
            });
            if (problems.Count > 0)
                throw new PlaytestFailure(string.Join("\n", problems.Distinct()));
        });

    /// <summary>Matching texts of peers that lie side by side and are both shown, but at different sizes.</summary>
    internal static IEnumerable<(Label First, Label Second)> UnequalPeers(List<Label> shown)
    {
        var seen = shown.ToHashSet();
        var parents = shown.SelectMany(label => Ancestors(label)).Distinct();
        return from parent in parents
               from peers in Peers.Among(parent)
               from texts in Peers.MatchingTexts(peers)
               let showing = texts.Where(seen.Contains).ToList()
               from first in showing
               from second in showing
               where first.Layout.FontSize > second.Layout.FontSize + SizeTolerance && SideBySide(first, second)
               select (first, second);
    }

    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>On one line across the screen: each reaches past the other's middle height.</summary>
    static bool SideBySide(Node first, Node second)
    {
        var (a, b) = (first.ScreenRect, second.ScreenRect);
        return a.Min.Y < b.Center.Y && b.Center.Y < a.Max.Y || b.Min.Y < a.Center.Y && a.Center.Y < b.Max.Y;
    }

    /// <summary>What a player could not read of a label; its size is the one on the screen, as scaled by its parents.</summary>
    static string? ProblemIn(Label label) => ProblemIn(label.Layout, label.Layout.FontSize * label.ScreenScale);

    static string? ProblemIn(TextLayout text, float shownSize) =>
        text.Overflows ? "does not fit"
        : text.HasMissingGlyph ? "has a character that no font has"
        : Placeholder().IsMatch(text.PlainText) ? "has an unfilled placeholder"
        : shownSize < TextLayout.LegibleSize - 0.01f ? $"shows at {shownSize:0.#} units, below {TextLayout.LegibleSize}"
        : text.BreaksWrongly ? "breaks a line before a closing mark or small kana, or after an opening bracket"
        : null;

    /// <summary>Less than a step of shrinking, in interface units.</summary>
    const float SizeTolerance = 0.5f;

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
