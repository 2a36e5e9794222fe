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
            var sightings = new ConcurrentBag<Sighting>();
            int walked = Partitioner.Create(walks, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .Select(walk => Walk(walk.tour, walk.language, parsed.GetValue(width),
                    languages.Count > 1 ? Path.Combine(root, walk.language.ToString()) : root, sightings))
                .DefaultIfEmpty(1)
                .Max();
            var shrunk = ShrunkAgainstEnglish(sightings).ToList();
            foreach (string problem in shrunk)
                Console.Error.WriteLine(problem);
            return shrunk.Count > 0 ? Math.Max(walked, 1) : walked;
        });
        return command;
    }

    /// <summary>A text as a player saw it: on which screen of which tour, where in the tree, and at what size.</summary>
    internal sealed record Sighting(string Screen, string Place, Language Language, float Size, string Text);

    static int Walk(ITour tour, Language language, int width, string folder, ConcurrentBag<Sighting> sightings) =>
        Verbs.Play($"{tour.GetType().Name}.{language}", new DriverOptions { Progress = tour.Progress, Language = language }, game =>
        {
            Folder = folder;
            var problems = new List<string>();
            if (tour.Progress is not null)
                game.EnterHub();
            int screens = 0;
            tour.Walk(game, name =>
            {
                game.Shot(Path.Combine(folder, $"{name}.png"), width);
                var shown = game.ShownLabels().ToList();
                string screen = $"{tour.GetType().Name} {++screens} {name}";
                foreach (var label in shown)
                    sightings.Add(new Sighting(screen, PlaceOf(label), language, ShownSize(label), label.Text));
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

    /// <summary>
    /// The texts of other languages that show at less than two thirds of the size that English shows in the same place: a
    /// translation that long wants shorter words, a wider box or a second line.
    /// </summary>
    internal static IEnumerable<string> ShrunkAgainstEnglish(IEnumerable<Sighting> sightings)
    {
        var english = sightings.Where(seen => seen.Language == Language.English)
            .GroupBy(seen => (seen.Screen, seen.Place))
            .ToDictionary(same => same.Key, same => same.First());
        return from seen in sightings
               where seen.Language != Language.English
               let original = english.GetValueOrDefault((seen.Screen, seen.Place))
               where original is not null && seen.Size < original.Size * SmallestShareOfEnglish - SizeTolerance
               orderby seen.Language, seen.Screen, seen.Place
               select $"{seen.Language}, {seen.Screen[(seen.Screen.LastIndexOf(' ') + 1)..]}: \"{seen.Text}\" shows at " +
                      $"{seen.Size:0.#} units, where English \"{original.Text}\" shows at {original.Size:0.#}";
    }

    /// <summary>Where a node stands in the tree, by name and place among its siblings, the same in every language.</summary>
    static string PlaceOf(Node node) =>
        string.Join("/", Ancestors(node).Reverse().Append(node).Skip(1).Select(each =>
            $"{each.Name}#{each.Parent!.Children.ToList().IndexOf(each)}"));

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
    static string? ProblemIn(Label label) => ProblemIn(label.Layout, ShownSize(label));

    static float ShownSize(Label label) => label.Layout.FontSize * label.ScreenScale;

    static string? ProblemIn(TextLayout text, float shownSize) =>
        text.Overflows ? "does not fit"
        : text.HasMissingGlyph ? "has a character that no font has"
        : Placeholder().IsMatch(text.PlainText) ? "has an unfilled placeholder"
        : shownSize < TextLayout.LegibleSize - 0.01f ? $"shows at {shownSize:0.#} units, below {TextLayout.LegibleSize}"
        : shownSize < TextLayout.DenseLegibleSize - 0.05f && TextLayout.HasDenseScript(text.PlainText)
            ? $"shows Hangul, kana or Han at {shownSize:0.#} units, below {TextLayout.DenseLegibleSize}, where their strokes run together"
        : text.BreaksWrongly ? "breaks a line before a closing mark or small kana, or after an opening bracket"
        : null;

    /// <summary>Less than a step of shrinking, in interface units.</summary>
    const float SizeTolerance = 0.5f;

    const float SmallestShareOfEnglish = 2f / 3;

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
